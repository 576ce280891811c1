/*
 * Builds a new popup for each call of ShowPopup, fills it from the doctor and hands it to the
 * MessageManager. UpdateInfo writes the name and adds one ability button for each available
 * ability, each button backed by a card made through VazavuvBridge. The message is returned so
 * that the caller can refer to the popup it opened.
 */
namespace Curavo.Game.Modes.Squads;

/// <summary>The full-screen popup that lists the abilities a squad member has learned.</summary>
public sealed class SquadMemberAbilityInfoPopup : Component
{
    private const float RowSpeed = 0.25f;

    public required Node Abilities { get; init; }

    public required Label Title { get; init; }

    public required GenericButton CloseButton { get; init; }

    public static Message ShowPopup(Doctor doctor)
    {
        var node = Kit.Panel(
                "SquadMemberAbilityInfoPopup",
                Kit.Label("Title", TextStyle.Title.Centered, out var title).Band(Space.Large, 44, Space.Huge),
                Kit.Row("Abilities", Space.Large).Aligned(Anchor.Center).Band(92, 150, Space.Huge).As(out var abilities),
                Kit.CloseButton(out var close).BoxRight(Space.Medium, Space.Medium, 60, 60))
            .Sized(720, 290);
        var popup = node.Add(new SquadMemberAbilityInfoPopup { Abilities = abilities, Title = title, CloseButton = close });
        // Filled before the message is added, so the popup is complete when it is dispatched.
        popup.UpdateInfo(doctor);
        var message = new Message
        {
            MessageId = "SquadMemberAbilityInfo",
            StyleName = MessageStyles.Fullscreen,
            MessageContent = node,
            AutoCloseOnButtonClick = false,
            PassInFront = true,
            ImmediateDispatch = true,
        };
        // Needed because the message does not close itself on a button click.
        close.OnClick += _ => MessageManager.Instance.CloseCurrentMessages();
        MessageManager.Instance.AddMessage(message);
        return message;
    }

    /// <summary>
    /// Adds rows without clearing earlier ones, so it suits a freshly built popup, which is how
    /// ShowPopup calls it.
    /// </summary>
    public void UpdateInfo(Doctor doctor)
    {
        Title.Text = doctor.DisplayName;
        foreach (var ability in doctor.Abilities.Where(ability => ability.IsAvailable))
        {
            // Each row gets a record of its own, as a battle's buttons do.
            var card = VazavuvBridge.Ensure().CreateCardInfoFromDoctor(doctor);
            var button = StackUICharacterAbilityButton.Create();
            Abilities.AddChild(button.Node);
            // The ability is looked up by id in the new card, so the button works on that card's
            // own entry; it gets null when the card has no such entry.
            button.SetAbility(card, card.CardAbilities?.Find(entry => entry.AbilityId == ability.AbilityId), RowSpeed);
            button.SetState(StackUICharacterAbilityButtonState.Available, 0, true);
        }
    }
}
