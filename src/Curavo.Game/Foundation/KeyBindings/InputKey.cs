/*
 * Supplies action names for a binding's KeyName, which is compared exactly, case included, and
 * saved in the player's file, so a changed value no longer matches bindings saved under the old
 * one.
 */
namespace Curavo.Game.Foundation.KeyBindings;

/// <summary>The names of the actions that keys can be bound to.</summary>
public static class InputKey
{
    public const string SYSTEM_CIRCULATORY = "System_Circulatory";
    public const string SYSTEM_RESPIRATORY = "System_Respiratory";
    public const string SYSTEM_DIGESTIVE = "System_Digestive";
    public const string SYSTEM_SKELETAL = "System_Skeletal";
    public const string SYSTEM_NERVOUS = "System_Nervous";
    public const string SYSTEM_RENAL = "System_Renal";
    public const string SYSTEM_IMMUNE = "System_Immune";
    public const string SYSTEM_MUSCULAR = "System_Muscular";
    /// <summary>
    /// An axis can report this name only while one binding carries it; with two, RaiseAxis warns
    /// and ends the frame's step.
    /// </summary>
    public const string SYSTEM_UP = "System_Up";
    public const string SYSTEM_DOWN = "System_Down";
    public const string CHAT = "Chat";
    public const string VITAMAP = "Vitamap";
    public const string UPGRADE_RESOURCES = "Upgrade_Resources";
    public const string BACK = "Back";
    public const string ACCEPT = "Accept";
    public const string TOGGLE_PATIENT = "Toggle_Patient";
}
