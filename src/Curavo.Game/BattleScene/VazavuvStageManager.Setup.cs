/*
 * Turns doctors and body systems into records on the cards panel, lays out both squads, and undoes
 * that work when the battle ends. Init calls Listen, then StoreSystemColors, then AddDoctor per
 * doctor and AddTimeline; the colours must come first because both adders read them through
 * ColorOf. ShowSquads and BindBuffPanels run later, whenever the squads are refreshed. Dispose is
 * the counterpart of Init: it drops the subscriptions, releases the models and clears the state
 * that late load callbacks check.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene;

// The records of the tokens, the showing of the squads and the clean-up.
public sealed partial class VazavuvStageManager
{
    /// <summary>
    /// Names must stay lower-case, since AddDoctor lower-cases a mastery's id before comparing it
    /// with them.
    /// </summary>
    private static readonly (string Name, SystemName System)[] ColoredSystems =
    [
        ("circulatory", SystemName.Circulatory),
        ("respiratory", SystemName.Respiratory),
        ("digestive", SystemName.Digestive),
        ("nervous", SystemName.Nervous),
    ];

    /// <summary>
    /// The panel that holds the handlers now. CardsPanel is looked up afresh on each read and may
    /// give another panel or null later, so Unlisten works from this field instead.
    /// </summary>
    private StackPanel? listenedPanel;

    /// <summary>The colour of one of the four systems that masteries and timeline entries are coloured by.</summary>
    public static Color? ColorOf(SystemName system) => system switch
    {
        SystemName.Circulatory => CirculatoryColor,
        SystemName.Respiratory => RespiratoryColor,
        SystemName.Digestive => DigestiveColor,
        SystemName.Nervous => NervousColor,
        _ => null,
    };

    /// <summary>Hands the player's records back to the home screens with their models kept, and drops the battle's own.</summary>
    public void Dispose()
    {
        // A pick left open when the battle ends must not play its ability in the next battle on the same picker.
        StopListeningToPick();
        Doctor = null;
        LastUserSelectedDisease = null;
        // Null marks the battle as disposed: VazavuvLoadedReady returns at once when a load
        // finishes after this point.
        allVazavuvToLoad = null;
        // Lets EffectLoaded run in full and raise OnInitReady again after another Init.
        initReadyRaised = false;
        if (Stage is { } stage)
        {
            // Mirrors the subscriptions in Init; removing a handler that was never added does
            // nothing.
            stage.AiPathFinding.OnPlayAbility -= AiPathFinding_OnPlayAbility;
            stage.AiCardPlayer.AiPathFinding.OnPlayAbility -= AiPathFinding_OnPlayAbility;
            if (stage.StageTurnManager is { } turns)
            {
                turns.OnGameOver -= StageTurnManager_OnGameOver;
                turns.OnNewWaveReady -= StageTurnManager_OnNewWaveReady;
                turns.OnNewPlayersSpawned -= StageTurnManager_OnNewPlayersSpawned;
            }
        }

        if (CardsPanel is not { } panel)
        {
            return;
        }

        panel.CardContainers.ForEach(container => container.SquadEffectWatch?.Dispose());
        // Walks a copy, so a record removed during the loop cannot break the enumeration.
        foreach (var record in panel.AllCards.ToList())
        {
            // A system's timeline card never asked the bridge for a figure, so it has nothing to give back to it.
            if (record.CardObject is SystemName)
            {
                record.StackModel3d?.Destroy();
                continue;
            }

            // Without a scene nothing counts as shared and RemoveDoctor is skipped, so the last
            // branch below destroys the model itself.
            var shared = Scene?.IsSharedRecord(record) == true;
            Scene?.RemoveDoctor(record, destroy: !shared, removeCount: true);
            if (shared && record.StackModel3d is { } model)
            {
                // A shared model outlives the battle, so it leaves the battle's box, hidden,
                // before the panel is disposed.
                model.Detach();
                model.Active = false;

                // Back on the home screens, which have no light of the battle's.
                model.Get<ModelView>()?.Lights.Clear();
            }
            else if (Scene is null)
            {
                record.StackModel3d?.Destroy();
            }
        }

        panel.Dispose();
        Unlisten();
    }

    private static void StoreSystemColors()
    {
        CirculatoryColor = ThemeColor(theme => theme.Generic_Circulatory, Palette.Circulatory);
        RespiratoryColor = ThemeColor(theme => theme.Generic_Respiratory, Palette.Respiratory);
        DigestiveColor = ThemeColor(theme => theme.Generic_Digestive, Palette.Digestive);
        NervousColor = ThemeColor(theme => theme.Generic_Nervous, Palette.Nervous);

        // The pattern needs at least one Kill entry; with no theme, or a null or empty list, the
        // palette colour is used.
        static Color ThemeColor(Func<Theme, ThemeStyle> style, Color standard) =>
            Theme.Instance is { } theme && style(theme).Kill is [var first, ..] ? first.Color : standard;
    }

    private static List<StackId> SquadIds(IStagePlayer side, string containerId) =>
        [.. side.Squad.Members.Select(member => new StackId(member.Doctor.DoctorId, containerId, member.Doctor))];

    /// <summary>
    /// Needs allVazavuvToLoad set beforehand, because the record joins that list for the model
    /// load; the order of calls becomes the order of AllVazavuvToLoad.
    /// </summary>
    private void AddDoctor(StackPanel panel, StackInfo record, string sideColor)
    {
        var color = Color.Parse(sideColor);
        record.StackTimelineColor = color;
        record.StackTimelineColor2 = color;
        record.StackCharacterColor = color;
        panel.AddStack(record);
        foreach (var mastery in record.CardMasteries ?? [])
        {
            // A miss gives a default tuple, not null, so the name is tested. A mastery with a null
            // or unlisted id keeps its colour.
            var system = ColoredSystems.FirstOrDefault(entry => entry.Name == mastery.MasteryId?.ToLowerInvariant());
            if (system.Name is not null && ColorOf(system.System) is { } systemColor)
            {
                mastery.MasteryColor = systemColor;
            }
        }

        allVazavuvToLoad?.Add(record);
    }

    /// <summary>
    /// These records stay out of allVazavuvToLoad, so no model is loaded for them; the SystemName
    /// in CardObject is how Dispose tells them from doctors.
    /// </summary>
    private void AddTimeline(StackPanel panel, IEnumerable<SystemName> systems)
    {
        foreach (var system in systems)
        {
            var record = new StackInfo
            {
                CardId = system.ToString(),
                CardType = CONTAINER_ID_SYSTEM,
                CardContainerId = CONTAINER_ID_SYSTEM,
                CardBackImage = Sprites.Condition("VitamapNode-" + system + "_Icon"),
                CardObject = system,
            };
            // A system outside the coloured four keeps the record's own timeline colours.
            if (ColorOf(system) is { } color)
            {
                record.StackTimelineColor = StackColors.Brightness(color, -0.7f);
                record.StackTimelineColor2 = color;
            }

            panel.AddStack(record);
        }
    }

    private void ShowSquads(StackPanel panel, Stage stage)
    {
        panel.ShowStacks(SquadIds(stage, CONTAINER_ID_USER));
        panel.ShowStacks(SquadIds(stage.AiCardPlayer, CONTAINER_ID_AI));
    }

    /// <summary>
    /// RefreshSquads delays this call until after ShowSquads, as it needs the new tokens. Tokens
    /// without a squad member are passed over.
    /// </summary>
    private void BindBuffPanels(StackPanel panel, Stage stage)
    {
        foreach (var token in panel.CurrentCards.OfType<CharacterUI>())
        {
            if (token.BuffPanel is { } buffs && MemberOf(stage, token.StackInfo) is { } member)
            {
                buffs.TurnBasedObject = member;
            }
        }
    }

    private void Listen(StackPanel panel)
    {
        // Listening twice would run each handler twice per event, and the second DoctorClicked
        // could let go of the doctor the first had just selected.
        if (listenedPanel == panel)
        {
            return;
        }

        Unlisten();
        listenedPanel = panel;
        panel.OnCardClicked += DoctorClicked;
        panel.OnCardCharacterAbilityClicked += CardAbilityClicked;
        panel.OnCardCharacterAbilityHolded += CardAbilityHolded;
        panel.OnCardStartDrag += CardStartDrag;
        panel.OnCardEndDrag += CardEndDrag;
        panel.OnCardDropped += CardDropped;
        panel.OnCardOverDropZone += CardOverDropZone;
        panel.OnCardExitDropZone += CardExitDropZone;
    }

    /// <summary>
    /// Must match Listen handler for handler; a repeated call finds no panel and does nothing.
    /// </summary>
    private void Unlisten()
    {
        if (listenedPanel is not { } panel)
        {
            return;
        }

        panel.OnCardClicked -= DoctorClicked;
        panel.OnCardCharacterAbilityClicked -= CardAbilityClicked;
        panel.OnCardCharacterAbilityHolded -= CardAbilityHolded;
        panel.OnCardStartDrag -= CardStartDrag;
        panel.OnCardEndDrag -= CardEndDrag;
        panel.OnCardDropped -= CardDropped;
        panel.OnCardOverDropZone -= CardOverDropZone;
        panel.OnCardExitDropZone -= CardExitDropZone;
        listenedPanel = null;
    }
}
