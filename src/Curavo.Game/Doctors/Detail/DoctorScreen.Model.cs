namespace Curavo.Game.Doctors.Detail;

// The doctor's figure: loaded once a visit, placed in the holder, released but kept for the next visit.
public sealed partial class DoctorScreen
{
    private const string IdleState = "Idle";

    /// <summary>Raised when the figure stands in its holder.</summary>
    public event Action? OnDoctorLoaded;

    public bool IsDoctorLoaded { get; private set; }

    public string currentLoadingDoctorId { get; private set; } = "";

    // The card whose use of its figure this visit counted. The screen can be hidden twice over (a navigation over the
    // canvas waits a frame, and another may come first), and a second release took another holder's use: the figure
    // then counted as unused while a screen showed it, and a load of other doctors let it go under that screen.
    private StackInfo? heldCard;

    /// <summary>Takes the figure off the screen and turns the holder back.</summary>
    public void RemoveCurrentDoctor()
    {
        // Hidden a second time, the screen leaves alone a figure that another screen shows by then.
        if (currentVazavuVtackInfo?.StackModel3d is { } model && model.Parent == DoctorPlaceholder)
        {
            model.SetParent(null);
            model.Active = false;
            Log.Info("REMOVE CURRENT DOCTOR");
        }

        DoctorPlaceholder.Rotation = startDoctorRotation;
    }

    public void DoctorLoaded(List<StackInfo> cards)
    {
        var first = cards.FirstOrDefault();
        if (first is { StackModel3d: null })
        {
            CuravoUtils.ShowMissingAssetMessage();
            return;
        }

        // A figure that arrives after the player left, or for another doctor, stays off this screen.
        if (first is null || first != currentVazavuVtackInfo || first.StackModel3d is not { } model || !IsVisible)
            return;

        model.SetParent(DoctorPlaceholder);
        model.Stretched();
        model.Active = true;
        DoctorRotateObject.Target = model.Get<Doctor3d>()?.Model;
        first.StackModelAnimator?.Play(IdleState);
        OnDoctorLoaded?.Invoke();
    }

    private void LoadModel()
    {
        if (IsDoctorLoaded || currentVazavuVtackInfo is not { } card)
            return;

        IsDoctorLoaded = true;
        var bridge = VazavuvBridge.Ensure();
        if (bridge.CheckIfVazavuvAvailable([card]))
        {
            currentLoadingDoctorId = bridge.LoadVazavuv([card], DoctorLoaded);
            heldCard = card;
        }
        else
        {
            CuravoUtils.ShowMissingAssetMessage();
        }
    }

    private void ReleaseModel()
    {
        if (heldCard is not { } card)
            return;

        heldCard = null;
        var bridge = VazavuvBridge.Instance;
        bridge?.StopLoadVazavuv(currentLoadingDoctorId);
        bridge?.RemoveDoctor(card, destroy: false, removeCount: true);
    }
}
