namespace Curavo.Game.Ui.Goods;

/// <summary>A button with a price on it. The price is hidden until it is asked for.</summary>
public class ResourceButton : GenericButton
{
    public Node? ResourcesPanel { get; set; }

    public required Label ResourcesAmount { get; init; }

    public required Image ResourceImage { get; init; }

    public bool ResourceEnable { get; private set; }

    public void SetResource(Sprite? resourceImage, string amount, bool setEnable = true)
    {
        ResourceImage.Sprite = resourceImage;
        SetResourceAmount(amount);
        if (setEnable)
            SetEnableResource(true);
    }

    public void SetEnableResource(bool enable)
    {
        ResourceEnable = enable;
        ResourcesPanel?.Active = enable;
    }

    public void SetResourceAmount(string amount) => ResourcesAmount.Text = amount;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Screens fill their buttons before they are first shown, so a price that has been asked for stays.
        SetEnableResource(ResourceEnable);
    }
}
