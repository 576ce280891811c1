using Curavo.Game.App;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Effects;

/// <summary>
/// Finds what an effect lands on in the battle HUD: a doctor's token, a system's bar, a map node, a side's panels; and
/// plays the shared pieces that every visual uses.
/// </summary>
internal static class EffectTargets
{
    public static StageManager? Controller => StageManager.Instance();

    /// <summary>The player's side: the battle scene's, or the battle the effects were handed when the scene holds none.</summary>
    public static Stage? Player => Controller?.Stage ?? EffectManager.Instance?.Stage;

    public static StackPanel? Cards => Controller?.StagePanel?.StageHud?.CardsPanel;

    public static TrailEffectManager? Trails => EffectManager.Instance?.TrailEffectManager;

    public static TextEffectManager? InfoTexts => EffectManager.Instance?.TextEffectManager;

    public static bool IsUsers(SquadMember member) => Player is { } player && member.Squad == player.Squad;

    public static string ContainerOf(bool user) => user ? VazavuvStageManager.CONTAINER_ID_USER : VazavuvStageManager.CONTAINER_ID_AI;

    /// <summary>The zone of a doctor's token: the player's strip is the left one.</summary>
    public static AbilityZone SquadZone(bool user) => user ? AbilityZone.SquadLeft : AbilityZone.SquadRight;

    public static StackUIBase? CardOf(SquadMember member)
    {
        var container = ContainerOf(IsUsers(member));
        return Cards?.CurrentCards.Find(card =>
            card.StackInfo is { } info && info.CardObject == member.Doctor && info.CardContainerId == container);
    }

    public static SystemBar? BarOf(SystemName system) => Controller?.StagePanel?.StageHud?.AnatomyPanel?.GetSystemBarBySystemName(system);

    /// <summary>A doctor's visual family: its first origin tag.</summary>
    public static AbilityCategoryEffectType CategoryOf(SquadMember member) =>
        member.Doctor.GetDoctorTagsByType(TagType.Origin).FirstOrDefault() is { } tag
        && Enum.TryParse<AbilityCategoryEffectType>(tag.TagName, out var category)
            ? category
            : AbilityCategoryEffectType.undefined;

    public static AbilityBuffUIPanel? IconsOf(StackUIBase card) => card.Node.GetInChildren<AbilityBuffUIPanel>(includeInactive: true);

    public static StackUICharacterSelectedPanel? SelectedPanel(bool user) =>
        Cards?.CharacterSelectedPanel.Find(panel => panel.ContainerId == ContainerOf(user));

    public static Vector3 CurvedPosition(Node node) => Controller?.GetPositionInCurvedCanvas(node) ?? node.Position;

    /// <summary>Runs on game time, so that it follows the battle's speed and stands still in a pause.</summary>
    public static void After(float seconds, Action action)
    {
        if (GameManager.Instance is { } game)
        {
            game.DelayedCall(seconds, action, false);
        }
        else
        {
            Tweens.After(seconds, action, unscaled: false);
        }
    }

    public static AbilityAnimationBase? Animation(AbilityAnimationType type, Node target, bool inCurvedCanvas, float scale, Vector2? offset = null) =>
        EffectManager.Instance?.ShowAnimation(type, target, inCurvedCanvas, scale, offset, "");

    public static void Sound(string name) => SoundManager.Play(name);

    /// <summary>The node of a body system on the map: in its group, the node that bears the system's name.</summary>
    public static HealthConditionNodeBase2D? SystemNode(SystemName system) =>
        Controller?.HealthConditionPanel?.Vitamap?.AllSystems.Find(group => group.SystemName == system)
            ?.AllNodes.Find(node => node.Node.Name == system.ToString());

    public static HealthConditionNodeBase2D? DiseaseNode(Disease? disease) =>
        disease is null ? null : Controller?.HealthConditionPanel?.Vitamap?.AllNodes.Find(node => node.HealthCondition?.Name == disease.Name);

    /// <summary>The first colour of the side's list in the game's generic theme.</summary>
    public static Color SideColor(bool cure)
    {
        var style = Theme.Instance?.FindStyle("Generic_Theme");
        var colors = cure ? style?.Cure : style?.Kill;
        return colors is { Count: > 0 } ? colors[0].Color : Palette.Of(cure ? StageMode.Cure : StageMode.Kill);
    }

    /// <summary>The side's colour with its light partner on an animation, for the glow of the lit parts.</summary>
    public static void Tint(AbilityAnimationBase? animation, Color color)
    {
        if (animation is AbilityAnimatorAnimation animator)
        {
            animator.SetColor(color);
            animator.SetLightColor(ColorUtils.ChangeColorBrightness(color.ToVector(), 0.75f).ToColor());
        }
    }

    /// <summary>A short build-up on the target in the side's colour, then the step that lands.</summary>
    public static void Anticipate(AbilityAnimationType type, Node? target, bool inCurvedCanvas, float scale, bool cure, float wait, Action ready)
    {
        if (target is not null)
        {
            Tint(Animation(type, target, inCurvedCanvas, scale), SideColor(cure));
        }

        After(wait, ready);
    }

    public static int Pick(int count) => Math.Min(count - 1, (int)Chance.Between(0, count));
}
