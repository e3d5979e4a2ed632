namespace SirenStreet.Playtest;

/// <summary>Collects the day that the hand points at, then closes the calendar.</summary>
public sealed class CalendarHabit : Habit
{
    /// <summary>Presses the day more than once, as an impatient player does.</summary>
    public int Presses { get; set; } = 1;

    public override Depth Depth => Depth.Popup;

    public override bool Applies => MenuScreens.Calendar is not null && !Screens.Captain;

    public override void Act(Player player)
    {
        DailyAttendanceController calendar = MenuScreens.Calendar!;
        if (calendar.content.LocalScale.X < 0.99f)
            return;

        DailyAttendanceUIObject? pointed = calendar.slots.FirstOrDefault(day => Sight.Shows(day.tutorial));
        if (pointed is not null && Sight.CanPress(pointed))
        {
            int day = DataModel.DailyRewardWillGivenRewardID % 7 + 1;
            player.Look($"Calendar on day {day}", 0.3f);
            player.Hammer(pointed, Presses);
            player.Look($"Collected day {day}", 0.8f);
        }
        else
        {
            player.TryTap(calendar.content.GetBelow<ChunkyButton>());
        }
    }
}
