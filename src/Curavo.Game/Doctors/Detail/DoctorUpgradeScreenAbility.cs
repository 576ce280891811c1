/*
 * Draws one ability row and moves it in and out of view. SetDoctorAbility fills the texts and
 * icon, then hands over to ShowLearned or ShowLocked. In both, a non-zero speed slides the row in,
 * zero speed with isForAnimation parks it unseen to the right, and zero speed alone draws it in
 * place. A reveal therefore parks the row first and calls again with a speed. Park and SlideIn
 * share restX, the row's place when at rest.
 */
namespace Curavo.Game.Doctors.Detail;

/// <summary>One ability of a doctor: icon, name and level, a lock while not learned, and a badge when it can be raised.</summary>
public sealed partial class DoctorUpgradeScreenAbility : Component
{
    /// <summary>How far right of its place a row waits, out of view, before it slides in.</summary>
    public const float ParkedOffset = 425;

    private const float ParkSettle = 0.01f;
    private const float LockGrowth = 1.5f;
    private const float RowPulse = 1.1f;

    /// <summary>
    /// NaN marks a resting place not read yet. It is read once, before Park can move the row, so a
    /// parked position is never taken for it.
    /// </summary>
    private float restX = float.NaN;

    public DoctorAbility? DoctorAbility { get; private set; }

    public string lastTweenId { get; private set; } = "";

    public void SetDoctorAbility(Doctor doctor, DoctorAbility doctorAbility, float speed, bool isForAnimation)
    {
        if (float.IsNaN(restX))
            restX = Node.AnchoredPosition.X;

        var card = VazavuvBridge.Ensure().CreateCardInfoFromDoctor(doctor);
        // Has to run before the id is replaced below, or the previous ability's tweens could no
        // longer be stopped by it.
        if (DoctorAbility is not null && DoctorAbility.AbilityId != doctorAbility.AbilityId)
            Tweens.Kill(lastTweenId);

        lastTweenId = "AbilityTween" + doctorAbility.AbilityId;
        DoctorAbility = doctorAbility;
        AbilityName.Text = doctorAbility.DisplayName;
        AbilityLvl.Text = Texts.Get("Homescreen.Meta.AbilityLevel", doctorAbility.CurrentLevel).ToUpperInvariant();
        // An ability missing from the card passes null; two entries with the same id would throw.
        AbilityButton.SetAbility(card, card.CardAbilities?.SingleOrDefault(entry => entry.AbilityId == doctorAbility.AbilityId), 0);
        AbilityButton.EnergyOn.ForEach(pip => pip.Node.Active = false);
        // A doctor at level 0 shows each ability locked, even one marked available.
        if (doctorAbility.IsAvailable && doctor.CurrentLevel > 0)
            ShowLearned(speed, isForAnimation);
        else
            ShowLocked(speed, isForAnimation);

        Notification.SetNotification(CuravoUtils.IsDoctorAbilityUpgradeAvailable(doctor, doctorAbility), 0);
    }

    private void ShowLearned(float speed, bool isForAnimation)
    {
        AbilityButton.SetState(StackUICharacterAbilityButtonState.Available, speed, force: true);
        if (speed != 0)
        {
            AbilityLockImage.Node.Active = true;
            AbilityLockImage.Alpha = 1;
            Node.LocalScale = Vector3.One;
            var lockNode = AbilityLockImage.Node;
            // The growth factor also stretches the time: at speed 0.2 the lock waits 0.2 s, then
            // grows to 1.5 over 0.3 s while it fades within 0.2 s.
            Tweens.After(speed, () => lockNode.TweenScale(LockGrowth, LockGrowth * speed).Unscaled().WithId(lastTweenId)).WithId(lastTweenId);
            Tweens.After(speed, () => AbilityLockImage.TweenAlpha(0, speed).Unscaled().WithId(lastTweenId)
                .OnComplete(() => lockNode.Active = false)).WithId(lastTweenId);
            // Two yoyo loops swell the row to 1.1 and bring it back, starting as the slide ends.
            Tweens.After(speed, () => Node.TweenScale(RowPulse, speed).Looped(2, yoyo: true).Unscaled().WithId(lastTweenId)).WithId(lastTweenId);
            SlideIn(speed);
        }
        else if (isForAnimation)
        {
            Park();
        }
        else
        {
            AbilityLockImage.Node.Active = false;
        }
    }

    private void ShowLocked(float speed, bool isForAnimation)
    {
        AbilityLockImage.Node.Active = true;
        AbilityLockImage.Alpha = 1;
        AbilityLockImage.Node.LocalScale = Vector3.One;
        // Replaces the level text that SetDoctorAbility has just written.
        AbilityLvl.Text = Texts.Get("Homescreen.Meta.Locked").ToUpperInvariant();
        AbilityButton.SetState(StackUICharacterAbilityButtonState.NotAvailable, 0, force: true);
        if (speed != 0)
        {
            SlideIn(speed);
            Node.LocalScale = Vector3.One;
        }
        else if (isForAnimation)
        {
            Park();
        }
    }

    private void SlideIn(float speed)
    {
        Node.KillTweens();
        Node.TweenAnchoredX(restX, speed).Unscaled().WithId(lastTweenId);
        CanvasGroup.Alpha = 1;
    }

    private void Park()
    {
        AbilityLockImage.Node.Active = true;
        AbilityLockImage.Alpha = 1;
        Node.KillTweens();
        Node.AnchoredPosition = Node.AnchoredPosition with { X = Node.AnchoredPosition.X + ParkedOffset };
        // Measured from restX, so the row settles exactly 425 to the right wherever the first move
        // began.
        Tweens.After(ParkSettle, () => Node.AnchoredPosition = Node.AnchoredPosition with { X = restX + ParkedOffset }).For(this);
        Node.LocalScale = Vector3.One;
        CanvasGroup.Alpha = 0;
    }
}
