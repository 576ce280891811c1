namespace Curavo.Model.Foundation;

/// <summary>A balance whose latest changes can be shown at once and taken back if they are refused.</summary>
public sealed class Currency(int id = 0)
{
    private int total;
    private int pendingChanges;

    public event Action<Currency>? OnValueChanged;

    public int Id { get; set; } = id;

    public int Total
    {
        get => total;
        set
        {
            total = value;
            OnValueChanged?.Invoke(this);
        }
    }

    public void AddTransaction(int value)
    {
        pendingChanges += value;
        Total += value;
    }

    public void Commit() => pendingChanges = 0;

    public void Rollback()
    {
        Total -= pendingChanges;
        pendingChanges = 0;
    }

    /// <summary>Takes over a confirmed balance, without an event.</summary>
    public void UpdateTotal(int total) => this.total = total;
}
