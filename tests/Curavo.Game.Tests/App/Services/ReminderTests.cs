/*
 * Checks which reminders LocalNotificationManager schedules from a player's record and when they
 * fall due. Tests set amounts with Hold, call SetNotifications or SendNotification, and read the
 * ReminderBoard that the constructor started. Delivery times are in local device time, while
 * refill stamps are in server time. The constructor sets the two seven minutes apart, so a mix-up
 * shows as a wrong time.
 */
using Curavo.Game.App.Reminders;

namespace Curavo.Game.Tests.App.Services;

public sealed class ReminderTests : ServiceFixture
{
    private readonly ReminderBoard board;

    public ReminderTests()
    {
        board = ReminderBoard.Start();
        ServerClock.ServerUTCDiff = TimeSpan.FromMinutes(7);
        // 100 is the energy cap in the fixture's level data, so the kit tests get no energy
        // reminder among theirs.
        Hold(MetaStateSettings.EnergyId, 100);
    }

    private DateTime Now => Host.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// With 30 of 100 points, 70 are missing: 70 x 5 + 5 = 355 minutes. Exactly half the cap no
    /// longer counts as below it, and an amount above the cap gives no reminder either.
    /// </summary>
    [Theory]
    [InlineData(30, 355)]
    [InlineData(0, 505)]
    [InlineData(49, 260)]
    [InlineData(50, null)]
    [InlineData(120, null)]
    public void Energy_below_half_its_cap_is_reminded_five_minutes_a_missing_point_and_five_more(int energy, int? minutes)
    {
        Hold(MetaStateSettings.EnergyId, energy);
        LocalNotificationManager.SetNotifications(Record);

        Assert.Equal(minutes is { } wait ? [Now.AddMinutes(wait)] : [], board.Pending.Select(reminder => reminder.Notification.DeliveryTime));
    }

    /// <summary>
    /// A step takes four hours from the last refill, so 1.5 hours ago leaves 2.5. An empty cupboard
    /// gets two reminders, at four and eight hours, here 3 and 7 from now. A refill five hours ago
    /// gives a time one hour in the past, which is still scheduled.
    /// </summary>
    [Theory]
    [InlineData(2000, 1.5, new[] { 2.5 })]
    [InlineData(0, 1, new[] { 3.0, 7.0 })]
    [InlineData(2000, 5, new[] { -1.0 })]
    [InlineData(1000, 1, new double[0])]
    [InlineData(3000, 1, new double[0])]
    [InlineData(4000, 1, new double[0])]
    public void Free_kits_are_reminded_only_at_an_empty_or_half_full_cupboard(int fragments, double hoursAgo, double[] inHours)
    {
        Hold(MetaStateSettings.FreeKitFragment, fragments);
        // The refill stamp is written in server time as Unix seconds, so the expected local times
        // come out only if the clock difference is taken off again.
        Record.InternalDataState = new InternalDataState
        {
            EnergyRefillState =
            [
                new EnergyRefillState
                {
                    Id = MetaStateSettings.FreeKitFragment,
                    LastRefill = new DateTimeOffset(ServerClock.UtcNow.AddHours(-hoursAgo)).ToUnixTimeSeconds(),
                },
            ],
        };
        LocalNotificationManager.SetNotifications(Record);

        Assert.Equal(inHours.Select(hours => Now.AddHours(hours)), board.Pending.Select(reminder => reminder.Notification.DeliveryTime));
        Assert.All(board.Pending, reminder => Assert.Equal(
            (LocalNotificationManager.DefaultChannel, LocalNotificationManager.LargeIcon, (int?)null, (string?)null, false),
            (reminder.Notification.Group, reminder.Notification.LargeIcon, reminder.Notification.BadgeNumber, reminder.Notification.SmallIcon, reminder.Reschedule)));
    }

    [Fact]
    public void Switched_off_reminders_keep_the_ones_scheduled_before_and_add_none()
    {
        Hold(MetaStateSettings.EnergyId, 10);
        LocalNotificationManager.SetNotifications(Record);
        GameData.Current.NotificationEnabled = false;
        Hold(MetaStateSettings.EnergyId, 20);
        LocalNotificationManager.SetNotifications(Record);

        // 455 minutes belong to the first amount: 90 missing points x 5 + 5. An amount of 20 would
        // give 405, so the second call neither replaced nor removed the old reminder.
        Assert.Equal([Now.AddMinutes(455)], board.Pending.Select(reminder => reminder.Notification.DeliveryTime));
        // A direct send still works with reminders switched off. It is due before the energy
        // reminder yet sits at index 1, so the board lists reminders in the order they were
        // scheduled.
        LocalNotificationManager.SendNotification(Now, "Own", "Body", badgeNumber: 3, reschedule: true, channelId: "news");
        Assert.Equal(("news", 3, true), (board.Pending[1].Notification.Group, board.Pending[1].Notification.BadgeNumber, board.Pending[1].Reschedule));
        LocalNotificationManager.Clear();
        Assert.Empty(board.Pending);
    }

    [Fact]
    public void A_reminder_that_falls_due_while_the_game_runs_is_shown_once_as_a_ticker()
    {
        var due = new List<LocalNotification>();
        board.Due += due.Add;
        LocalNotificationManager.SendNotification(Now.AddSeconds(2), "Rested", "Energy is back");

        // The reminder is due after two seconds, so one second is too early, and the next two
        // carry the clock past it.
        Host.Run(1);
        Assert.Empty(due);
        Host.Run(2);

        Assert.Equal("Rested", Assert.Single(due).Title);
        Assert.Empty(board.Pending);
        Assert.Contains(MessageManager.Instance.CurrentMessages, message => message.Title == "Rested" && message.StyleName == MessageStyles.Ticker);
    }
}
