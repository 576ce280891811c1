/*
 * Relays changes of its currencies through one event, from Init until Dispose.
 */
namespace Curavo.Model.Foundation;

/// <summary>Holds currencies by id and forwards their changes.</summary>
public sealed class CurrencyManager(params int[] currencies) : IDisposable
{
    public event Action<Currency>? OnCurrencyChanged;

    public List<Currency>? Currencies { get; set; } =
        currencies.Length > 0 ? [.. currencies.Select(id => new Currency(id))] : null;

    /// <summary>
    /// Ids must be unique, as SingleOrDefault throws on a second match.
    /// </summary>
    public Currency? this[int id] => Currencies?.SingleOrDefault(currency => currency.Id == id);

    /// <summary>
    /// Call once, after the list is complete: a second call would forward each change twice.
    /// </summary>
    public void Init() => Currencies?.ForEach(currency => currency.OnValueChanged += Forward);

    public void Dispose()
    {
        Currencies?.ForEach(currency => currency.OnValueChanged -= Forward);
        Currencies?.Clear();
        Currencies = null;
    }

    private void Forward(Currency currency) => OnCurrencyChanged?.Invoke(currency);
}
