namespace Curavo.Game.Foundation;

/// <summary>The members of <see cref="Utils"/> that wait, and those that write a changing text.</summary>
public static class TimingUtils
{
    private static readonly Lazy<HttpClient> Http = new();

    extension(Utils)
    {
        /// <summary>Calls back after a delay and some frames, unless the host is gone or inactive by then.</summary>
        public static Tween DelayedCallWaitFrame(
            float delay, Action callback, Component host, bool ignoreTimeScale = true, int numOfFrame = 2)
        {
            return Tweens.After(delay, WaitFrames, ignoreTimeScale);

            void WaitFrames()
            {
                if (!host.IsDestroyed && host.Node.IsActiveInTree)
                {
                    host.Run(Utils.WaitEndFrameCoRoutine(callback, numOfFrame));
                }
            }
        }

        public static IEnumerator WaitEndFrameCoRoutine(Action callback, int numOfFrame)
        {
            for (var frame = 0; frame < numOfFrame; frame++)
            {
                yield return Wait.EndOfFrame;
            }

            callback();
        }

        public static IEnumerator WaitForRealSeconds(float time)
        {
            yield return Wait.RealSeconds(time);
        }

        /// <summary>Yields null while the request runs, and last the body, which is empty after a failure.</summary>
        public static IEnumerator SyncHttpRequest(string url)
        {
            var request = Http.Value.GetStringAsync(url);
            while (!request.IsCompleted)
            {
                yield return null;
            }

            yield return request.IsCompletedSuccessfully ? request.GetAwaiter().GetResult() : "";
        }

        /// <summary>
        /// Counts down to the server time that lies <paramref name="time"/> ahead. Each text is the end less the server's
        /// time, written as the shown second changes, so every countdown to one end reads the same; the refresh waits in
        /// game time, and catches up on the first refresh after a pause or a minimised window.
        /// </summary>
        public static IEnumerator CreateTextTimer(
            TimeSpan time,
            Label textToUpdate,
            string dayString,
            string hourString,
            string minuteString,
            bool showSec,
            bool showHourMinimum,
            Action? timerFinishCallback = null)
        {
            // Taken when the countdown is made, not at its first step, so a later start counts to the same end.
            var end = CuravoUtils.GetServerUTCDatetime() + time;
            return CountDown();

            IEnumerator CountDown()
            {
                while (end - CuravoUtils.GetServerUTCDatetime() is var remaining && remaining > TimeSpan.Zero)
                {
                    textToUpdate.Text =
                        StringUtils.GetDateFormatted(remaining, dayString, hourString, minuteString, showSec, showHourMinimum, false);
                    yield return Wait.Seconds((float)UntilShownSecondChanges(remaining).TotalSeconds);
                }

                timerFinishCallback?.Invoke();
            }
        }

        /// <summary>Counts down as <c>CreateTextTimer</c> does, in the home screens' day, hour and minute texts.</summary>
        public static IEnumerator CreateTextTimer(
            TimeSpan time, Label textToUpdate, bool showSec, bool showHourMinimum, Action? timerFinishCallback = null) =>
            Utils.CreateTextTimer(
                time,
                textToUpdate,
                Texts.Get("Homescreen.Meta.Timestring.Days"),
                Texts.Get("Homescreen.Meta.Timestring.Hours"),
                Texts.Get("Homescreen.Meta.Timestring.Minutes"),
                showSec,
                showHourMinimum,
                timerFinishCallback);

        public static Tween AnimateNumberInText(Label text, float startNum, float endNum, float duration, int numOfDecial = 0) =>
            Tweens.Between(startNum, endNum, duration, value => Utils.UpdateTextBox(text, value, numOfDecial))
                .Eased(Ease.Linear)
                .For(text);

        public static void UpdateTextBox(Label text, float value, int numOfDecial) =>
            text.Text = StringUtils.FloatToString(value, numOfDecial);
    }

    // The text shows whole seconds, cut down, so it changes as the remaining time passes a whole second.
    private static TimeSpan UntilShownSecondChanges(TimeSpan remaining)
    {
        var part = TimeSpan.FromTicks(remaining.Ticks % TimeSpan.TicksPerSecond);
        return part > TimeSpan.Zero ? part : TimeSpan.FromSeconds(1);
    }
}
