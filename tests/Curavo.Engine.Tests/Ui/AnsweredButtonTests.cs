/*
 * Checks how a button with AnswersOnce holds back further presses while something it started is
 * unanswered. A Clicked handler calls Answers.Expect, which ties the answer to the button being
 * pressed, and Arrive on that answer frees the button again. The tests press through Player,
 * through posted input or by Click, and count in Events the presses that were taken.
 */
using System.Numerics;
using Curavo.Engine.Interaction;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Tests.Ui;

public sealed class AnsweredButtonTests : SteppedTest
{
    [Theory]
    [InlineData(true, true, "Pay")]
    [InlineData(true, false, "Pay")]
    [InlineData(false, true, "Pay Pay")]
    [InlineData(false, false, "Pay Pay")]
    public void A_press_that_starts_something_is_taken_once_until_its_answer_is_in(bool answersOnce, bool sameFrame, string taken)
    {
        var answers = new List<Answer>();
        var node = Screen.AddChild(new Node("Pay").Sized(200, 100));
        var button = node.Add(new Button { AnswersOnce = answersOnce });
        button.Clicked += () =>
        {
            Events.Add("Pay");
            answers.Add(Answers.Expect());
        };

        if (sameFrame)
        {
            // Both presses are posted before a frame runs, so the button has to refuse the second
            // while handling input of the same frame.
            Player.Hover("Pay");
            Input.PostPointerDown();
            Input.PostPointerUp();
            Input.PostPointerDown();
            Input.PostPointerUp();
            Player.Wait(0.1f);
        }
        else
        {
            Player.Click("Pay");
            Player.Click("Pay");
        }

        AssertEvents(taken);
        // Without AnswersOnce there are two open answers here. After they arrive, one more click
        // must count in all four cases.
        answers.ForEach(answer => answer.Arrive());
        Player.Click("Pay");
        AssertEvents("Pay");
    }

    // A quick server answers before the second press of a double click, and may have turned the button to another use.
    [Theory]
    [InlineData(true, true, "Pay")]
    [InlineData(false, true, "Pay Pay")]
    [InlineData(true, false, "Pay Pay")]
    public void The_second_half_of_a_double_click_is_not_taken_for_a_new_press_on_a_button_that_waited_for_an_answer(
        bool answersOnce, bool startsSomething, string taken)
    {
        var button = Screen.AddChild(new Node("Pay").Sized(200, 100)).Add(new Button { AnswersOnce = answersOnce });
        button.Clicked += () =>
        {
            Events.Add("Pay");
            if (startsSomething)
            {
                // The answer is in before the handler returns, so the button is no longer waiting
                // at the second press. With AnswersOnce that press is still dropped, for coming
                // too soon after the first.
                Answers.Expect().Arrive();
            }
        };

        Player.DoubleClickAt(Vector2.Zero);
        AssertEvents(taken);
        Player.Wait(0.5f);
        // Presses 0.5 s apart are two separate ones and both count, whatever the settings.
        Player.DoubleClickAt(Vector2.Zero, secondsApart: 0.5f);
        AssertEvents("Pay Pay");
    }

    [Fact]
    public void A_press_that_starts_nothing_answers_every_time_and_one_pressed_from_code_waits_for_what_the_other_started()
    {
        Screen.AddChild(ButtonNode("Plain"));
        var inner = Screen.AddChild(new Node("Inner").Sized(10, 10).At(Anchor.Top)).Add(new Button());
        Answer? started = null;
        inner.Clicked += () => started = Answers.Expect();
        var outer = Screen.AddChild(new Node("Outer").Sized(200, 100).At(Anchor.Bottom)).Add(new Button());
        // Pressing outer runs inner's handler inside its own, so the one answer expected there
        // belongs to both buttons, and its single arrival frees both.
        outer.Clicked += inner.Click;

        Player.Click("Plain");
        Player.Click("Plain");
        AssertEvents("Plain Plain");

        outer.Click();
        Assert.True(outer.IsAwaitingAnswer && inner.IsAwaitingAnswer);
        started!.Arrive();
        Assert.False(outer.IsAwaitingAnswer || inner.IsAwaitingAnswer);
    }
}
