namespace Curavo.Game.Foundation;

/// <summary>Fills the label on its node from a text key, when first shown.</summary>
public sealed class ResourceUiText : Component
{
    public string ResourceKey { get; set; } = "";

    public bool ToUpperCase { get; set; }

    public void UpdateText(string resourceKey)
    {
        ResourceKey = resourceKey;
        if (Node.Get<Label>() is { } label)
        {
            var text = ResourceManager.GetValue(resourceKey);
            label.Text = ToUpperCase ? text.ToUpper() : text;
        }
    }

    protected override void OnStart() => UpdateText(ResourceKey);
}
