/*
 * Both stops pick a doctor from the player's records and go to a screen by calling the navigation
 * directly, with the choice placed in the shared stage options beforehand. The gear stop
 * photographs the tree, crafts when the button allows it, and follows one part to the finder. The
 * ability stop chooses a doctor afresh, passes through the doctor's screen to the ability, and
 * navigates back to the hub.
 */
using Curavo.Engine.Testing;
using Curavo.Game.App;
using Curavo.Game.Doctors.Gear;
using Curavo.Game.Home;

namespace Curavo.Tools.Tour;

/// <summary>A doctor's gear tree before and after a craft, the finder for one of its parts, and an ability's levels.</summary>
public static class GearStops
{
    public static void Walk(TourGuide guide)
    {
        guide.Stop("gear", () =>
        {
            // Taken before any craft, so the slot is still open when its tree is photographed.
            var (doctor, slot) = OpenSlot();
            Open(guide, ScreenName.Gear, options => (options.CurrentDoctor, options.CurrentGear) = (doctor, slot));
            guide.Photograph("gear-tree");
            var screen = (GearScreen)HomescreenManager.Instance!.GetScreenByName(ScreenName.Gear)!;
            // A player short of what the craft needs still gets the other pictures, since only
            // this one is left out.
            if (screen.CraftAndEquipButton.IsEnabled)
            {
                guide.Player.Click("CraftAndEquipButton");
                guide.Frames.Run(20);
                guide.Photograph("gear-crafted");
            }

            // The first slot is skipped, so the click lands on a later one; with a single slot or
            // none there is no part and no finder picture.
            if (screen.allGearSlots.Skip(1).FirstOrDefault() is { } part)
            {
                guide.Player.Click(part.Node);
                guide.Frames.Run(20);
                guide.Photograph("gear-part");
                // The button has to become enabled for the chosen part before it can lead to the
                // finder.
                guide.Player.WaitUntil(() => screen.InfoPanelFindButton.IsEnabled);
                guide.Player.Click("InfoPanelFindButton");
                guide.Frames.Run(10);
                guide.Photograph("finder");
            }
        });

        guide.Stop("ability", () =>
        {
            // From the doctor's screen, as the player comes: the top bar names the screen under the ability's frame.
            var (doctor, _) = OpenSlot();
            Open(guide, ScreenName.Doctor, options => options.CurrentDoctor = doctor);
            Open(guide, ScreenName.Ability, options => (options.CurrentDoctor, options.CurrentDoctorAbility) = (doctor, doctor.Abilities[0]));
            guide.Photograph("ability");
            var manager = HomescreenManager.Instance!;
            manager.NavigationChanged(manager.GetScreenByName(manager.CurrentScreen), ScreenName.Main, 0);
            guide.Frames.Run(10);
        });
    }

    // The doctor screen leads here; the tour names the doctor and the slot as that screen would.
    private static void Open(TourGuide guide, ScreenName target, Action<UserStageOptions> choose)
    {
        var manager = HomescreenManager.Instance ?? throw new PlayException("The home scene is not there.");
        // The choice is written before the navigation starts, so that the target screen finds its
        // doctor, slot or ability in the options.
        choose(GameManager.Instance!.StageOptions!);
        manager.NavigationChanged(manager.GetScreenByName(manager.CurrentScreen), target, 0);
        guide.Player.WaitUntil(() => manager.CurrentScreen == target);
        guide.Frames.Run(20);
    }

    private static (Doctor Doctor, GearSlotData Slot) OpenSlot()
    {
        var meta = MetaManager.Instance ?? throw new PlayException("The player's records are not there.");
        // Goes through the recruited doctors and their open slots in order, and takes the first
        // whose item has, as its first cost, a consumable with a cost of its own. When nothing
        // matches, FirstOrDefault gives a pair of nulls, the pattern fails and the exception names
        // the reason.
        return meta.Vazavuv.Where(doctor => !doctor.Locked)
            .SelectMany(doctor => doctor.OpenGearSlots().Select(slot => (doctor, slot)))
            .FirstOrDefault(pair => pair.slot.GearItem?.Cost?.ConsumableCostItems[0].Consumable?.Cost is not null) is ({ } found, { } open)
            ? (found, open)
            : throw new PlayException("No recruited doctor has a gear slot left to fill.");
    }
}
