using Curavo.Engine.Models;
using Curavo.Game.Home;

namespace Curavo.Game.Modes.Squads;

/// <summary>One slot of a squad row: a doctor's figure standing in it, the plus sign of the next slot to fill, or nothing.</summary>
public sealed partial class SquadMemberContainer : Component
{
    private const string IdleState = "Idle";
    private const float IdleAgain = 0.1f;

    /// <summary>Raised with the slot when it is clicked.</summary>
    public event Action<SquadMemberContainer>? OnClick;

    /// <summary>Raised when the doctor's figure has been placed.</summary>
    public event Action? OnDoctorLoadCompleted;

    public SquadMemberContainerState CurrentState { get; private set; }

    public StackInfo? CurrentVazavuVtackInfo { get; private set; }

    public List<DoctorGlowShader> GlowShaders { get; private set; } = [];

    public bool isLoaded { get; private set; }

    private SquadSelectorMode squadSelectorMode;

    private string currentLoadingDoctorId = "";

    private static VazavuvBridge Bridge => VazavuvBridge.Ensure();

    /// <summary>Shows the doctor of the roster with this id.</summary>
    public void LoadDoctor(string doctorId, SquadSelectorMode mode)
    {
        squadSelectorMode = mode;
        if (CurrentVazavuVtackInfo?.CardId == doctorId)
            return;

        CurrentVazavuVtackInfo = Bridge.AllDoctorCardInfo.Find(card => card.CardId == doctorId);
        LoadDoctorReady();
    }

    /// <summary>Shows a doctor object: with a record of its own for another player's or a bot's doctor.</summary>
    public void LoadDoctor(Doctor doctor, bool createStackInfo, SquadSelectorMode mode)
    {
        squadSelectorMode = mode;
        CurrentVazavuVtackInfo = createStackInfo
            ? Bridge.CreateCardInfoFromDoctor(doctor)
            : Bridge.AllDoctorCardInfo.Find(card => card.CardObject == doctor);
        LoadDoctorReady();
    }

    /// <summary>Lets the doctor go; the slot then shows the plus sign.</summary>
    public void RemoveDoctor()
    {
        if (CurrentVazavuVtackInfo is { StackModel3d: { } model } card && isLoaded)
        {
            foreach (var glow in GlowShaders)
                glow.ObjectWithMaterial.Materials.Add(glow.ShaderToRemember);
            GlowShaders = [];
            if (IsShared(card))
            {
                Bridge.RemoveDoctor(card, destroy: false, removeCount: true);
                model.Detach();
                model.Active = false;
            }
            else
            {
                Bridge.RemoveDoctor(card, destroy: true, removeCount: true);
            }
        }

        CurrentVazavuVtackInfo = null;
        isLoaded = false;
        Portrait.Node.Active = false;
        SetState(SquadMemberContainerState.Available);
    }

    public void SetSquadMemberContainerState(SquadMemberContainerState state)
    {
        if (state is SquadMemberContainerState.Empty or SquadMemberContainerState.Available && CurrentVazavuVtackInfo is not null)
            RemoveDoctor();

        SetState(state);
    }

    /// <summary>Makes the slot clickable or not; a slot without a plus sign takes no part.</summary>
    public void SetEnable(bool enable)
    {
        PlusSign.Node.Active = enable && CurrentState == SquadMemberContainerState.Available;
        ClickZone.SetEnable(enable, 0);
    }

    /// <summary>Hides the plus sign and the info button, for a squad that is only shown.</summary>
    public void FixPlusSign()
    {
        PlusSign.Node.Active = false;
        InfoButton.Node.Active = false;
    }

    private void Wire()
    {
        InfoButton.OnClick += _ => OnInfoButtonClicked();
        ClickZone.OnClick += _ => SquadMemberClicked();
    }

    private void SquadMemberClicked()
    {
        Log.Info("PlaceHolderClicked");
        OnClick?.Invoke(this);
    }

    private void OnInfoButtonClicked()
    {
        if (CurrentVazavuVtackInfo?.CardObject is Doctor doctor && HomescreenManager.Instance is not null)
            SquadMemberAbilityInfoPopup.ShowPopup(doctor);
    }

    private void LoadDoctorReady()
    {
        if (currentLoadingDoctorId.Length > 0)
            Bridge.StopLoadVazavuv(currentLoadingDoctorId);

        isLoaded = false;
        Portrait.Node.Active = false;
        currentLoadingDoctorId = CurrentVazavuVtackInfo is { } card ? Bridge.LoadVazavuv([card], DoctorLoaded) : "";
        SetState(SquadMemberContainerState.Occupied);
    }

    private void DoctorLoaded(List<StackInfo> loaded)
    {
        currentLoadingDoctorId = "";
        var card = loaded[0];
        if (card != CurrentVazavuVtackInfo)
        {
            // The slot moved on meanwhile.
            Bridge.RemoveDoctor(card, destroy: !IsShared(card), removeCount: true);
            return;
        }

        isLoaded = true;
        if (card.StackModel3d is not { } model)
        {
            ShowPortrait();
            return;
        }

        model.SetParent(Figure);
        model.Stretched();
        model.Active = true;
        model.Get<ModelView>()?.Mirrored = Mirrored;
        Portrait.Node.Active = false;
        card.StackModelAnimator?.Play(IdleState);
        Utils.DelayedCallWaitFrame(IdleAgain, () => card.StackModelAnimator?.Play(IdleState), this);
        OnDoctorLoadCompleted?.Invoke();
        if (squadSelectorMode == SquadSelectorMode.TwoTeam)
            StripGlow(model);
    }

    // Two sides side by side read better without the selection outline.
    private void StripGlow(Node model)
    {
        GlowShaders = [];
        foreach (var renderer in model.GetAllInChildren<ModelRenderer>())
        {
            if (renderer.Materials.Count > 1)
            {
                GlowShaders.Add(new DoctorGlowShader(renderer, renderer.Materials[1]));
                renderer.Materials.RemoveRange(1, renderer.Materials.Count - 1);
            }
        }
    }

    // The slot shows its doctor whole, as the figure stands, and waits for it empty rather than with a bust that the
    // figure would then replace; only a doctor whose figure is missing is shown by the picture.
    private void ShowPortrait()
    {
        Portrait.Sprite = CurrentVazavuVtackInfo?.CardId is { } id ? Sprites.Doctor(id) : null;
        Portrait.Node.Active = CurrentVazavuVtackInfo is not null;
    }

    private void SetState(SquadMemberContainerState state)
    {
        CurrentState = state;
        if (state == SquadMemberContainerState.Undefined)
            return;

        PlusSign.Node.Active = state == SquadMemberContainerState.Available;
        InfoButton.Node.Active = state == SquadMemberContainerState.Occupied;
    }

    private bool IsShared(StackInfo card) => Bridge.AllDoctorCardInfo.Contains(card);
}
