using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

/// <summary>The script of a tutorial or of a mission's dialog.</summary>
public interface ITutorial
{
    /// <summary>Whether the characters who speak have loaded.</summary>
    bool IsDoctorReady { get; }

    /// <summary>Whether the scene that it plays in is ready.</summary>
    bool IsLoadingReady { get; set; }

    /// <summary>
    /// Whether the keys are silenced for the whole run. A script that leaves its scene to the player silences them only
    /// while one of its steps shows, so that the back key goes on closing popups around it.
    /// </summary>
    bool HoldsKeys => true;

    /// <summary>Also its key in the player's progress.</summary>
    string TutorialId { get; }

    /// <summary>Builds the steps and starts loading what they show; reports through the tutorial when that is done.</summary>
    Tutorial CreateTutorial(List<TutorialObject> tutorialObjects);

    /// <summary>Whether it must start now.</summary>
    bool CheckTrigger(TutorialTrigger trigger);

    /// <summary>Lets a battle's script add members to the player's squad.</summary>
    void CreateSquadMember(Squad squad);

    void SetSystemsSpeed();

    /// <summary>The battle's doctors are ready or, for a closing dialog, the battle is over.</summary>
    void StageReady();

    /// <summary>The mission's rewards have arrived: the script ends.</summary>
    void TutorialFinish();
}
