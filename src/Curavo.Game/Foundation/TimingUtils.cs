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

        /// <summary>Counts down in game time. The first text is written at once, and is already one second short.</summary>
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
            while (time > TimeSpan.Zero)
            {
                time -= TimeSpan.FromSeconds(1);
                textToUpdate.Text =
                    StringUtils.GetDateFormatted(time, dayString, hourString, minuteString, showSec, showHourMinimum, false);
                yield return Wait.Seconds(1);
            }

            timerFinishCallback?.Invoke();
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
}
