namespace Curavo.Game.BattleScene.Stacks;

// A side's selected doctor as the battle screen shows it: the model over its glow, the name over the ability
// buttons, the ability names under them, and the mastery badge in the model's top corner.
public sealed partial class StackUICharacterSelectedPanel
{
    // Enough boxes for the five doctors of a squad and one that assists.
    private const int BoxCount = 6;
    private const int ButtonCount = 3;
    /// <summary>The height of the doctor's name over the ability buttons.</summary>
    public const float NameHeight = 36;
    private const float AbilityNameHeight = 30;
    private const float BadgeSize = 52;

    /// <summary>The panel of one side, filling the frame; the opponent's mirrors the player's.</summary>
    public static StackUICharacterSelectedPanel Create(string containerId, bool mirrored, Func<StackUICharacterAbilityButton?> abilityButton)
    {
        var doctor = BattleLayout.Doctor;
        var offscreen = (doctor.X + doctor.Width) * (mirrored ? 1 : -1);
        var boxes = Enumerable.Range(0, BoxCount).Select(i => ModelBox(i, mirrored)).ToList();
        var glow = Kit.Glow(Color.Clear, doctor.Width, out var glowImage);
        var picture = new Image { Mode = ImageMode.Fit };
        var action = new Image { Mode = ImageMode.Fit, Enabled = false };
        var anchor = new Node("PowerUpAnchorPoint").CenteredOn(Anchor.Center);
        var model = Kit.Stack(
            "Model",
            glow.CenteredOn(Anchor.Center),
            new Node("Picture").With(picture).Stretched(Space.Medium).Hidden(),
            new Node("Action").With(action).Stretched(Space.Medium),
            anchor);
        boxes.ForEach(box => model.AddChild(box.CharacterBox));
        doctor.Place(model, mirrored);

        var name = Kit.Label("Name", TextStyle.Heading.OverArt.Centered, out var nameLabel);

        // The panel's own edge sits at the shown x, so its children are placed from there.
        var firstAbility = BattleLayout.FirstAbility with { X = BattleLayout.FirstAbility.X - AbilitiesShownX };
        var secondAbility = BattleLayout.SecondAbility with { X = BattleLayout.SecondAbility.X - AbilitiesShownX };
        var step = secondAbility.X - firstAbility.X;
        new BattleBox(firstAbility.X, firstAbility.Y - NameHeight - Space.Small, secondAbility.X + secondAbility.Width - firstAbility.X, NameHeight)
            .Place(name, mirrored);
        var buttons = new List<StackUICharacterAbilityButton>();
        var names = new List<Label>();
        var slots = Enumerable.Range(0, ButtonCount).Select(i =>
        {
            var slot = AbilitySlot(i, abilityButton(), buttons, names);
            (firstAbility with { X = firstAbility.X + (step * i), Height = firstAbility.Height + AbilityNameHeight }).Place(slot, mirrored);
            return slot;
        }).ToList();
        var abilities = AbilitiesPanelAt(Kit.Stack("Abilities", [name, .. slots]), secondAbility.X + secondAbility.Width, mirrored);

        var badge = Kit.Mark("Mastery", ShapeKind.Hexagon, BadgeSize, StackColors.Grey, null, out var badgeFace, out var badgeIcon);
        badge.AddChild(Kit.Ring(Palette.Gold, out var badgeRing, BadgeSize / 2, 4));
        new BattleBox(doctor.X + doctor.Width - BadgeSize - Space.Small, doctor.Y + Space.Small, BadgeSize, BadgeSize)
            .Place(badge, mirrored);
        var mastery = badge.Add(new StackUICharacterMastery { MasteryBack = badgeFace, MasteryIcon = badgeIcon, MasteryBorderSelected = badgeRing });

        var node = Kit.Stack(containerId + "Selected", model, abilities, badge.Hidden()).Stretched();
        return node.Add(new StackUICharacterSelectedPanel
        {
            ContainerId = containerId,
            PowerUpAnchorPoint = anchor,
            AllCharacterContainer = boxes,
            AllAnchorPoint = [0],
            StartAnchorPoint = offscreen,
            CharacterImage = picture,
            CharacterImageAction = action,
            CharacterName = nameLabel,
            ImageToChangeColor = [glowImage],
            AbilitiesPanel = abilities,
            Mirrored = mirrored,
            AbilitySlots = slots,
            AbilityNames = names,
            AllAbilities = buttons,
            Mastery = mastery,
        });
    }

    /// <summary>A full-height strip pinned by its outer edge to the side's edge of the frame, where it slides.</summary>
    private static Node AbilitiesPanelAt(Node panel, float width, bool mirrored)
    {
        var edge = mirrored ? 1 : 0;
        panel.AnchorMin = new Vector2(edge, 0);
        panel.AnchorMax = new Vector2(edge, 1);
        panel.Pivot = new Vector2(edge, 0.5f);
        panel.SizeDelta = new Vector2(width, 0);
        panel.AnchoredPosition = new Vector2(AbilitiesX(AbilitiesShownX, mirrored), 0);
        return panel;
    }

    private static StackUICharacterSelectedPanelContainer ModelBox(int index, bool mirrored)
    {
        var container = new Node("Character").Stretched();
        if (mirrored)
        {
            // Both doctors face the patient between them.
            container.LocalScale = new Vector3(-1, 1, 1);
        }

        var box = new Node("Box" + index, container).Stretched();
        return new StackUICharacterSelectedPanelContainer(box, container);
    }

    private static Node AbilitySlot(int index, StackUICharacterAbilityButton? button, List<StackUICharacterAbilityButton> buttons, List<Label> names)
    {
        var holder = new Node("Button").Band(0, BattleLayout.FirstAbility.Height);
        if (button is { HasNode: true })
        {
            // The button prints the ability's name under itself.
            holder.AddChild(button.Node.Stretched());
            buttons.Add(button);
            return Kit.Stack("Ability" + index, holder).Hidden();
        }

        var label = Kit.Label("AbilityName", TextStyle.Strong.OverArt.Centered, out var name).BandBottom(0, AbilityNameHeight, -Space.Medium);
        names.Add(name);
        return Kit.Stack("Ability" + index, holder, label).Hidden();
    }
}
