/*
 * Checks when a rating prompt comes back after an answer, and what the store review reports.
 * Answer shows the prompt, clicks one of its buttons by name and waits until it has closed; a test
 * then moves the clock, asks for the prompt again and looks whether an instance is alive. The
 * result is 1 after a yes and -1 after a refusal. The time of a refusal is kept as text in the
 * current culture, so the culture matters too.
 */
using System.Globalization;

namespace Quorvik.Tests;

public class RateUsTests
{
    /// <summary>
    /// Three full days bring the prompt back and 2.99 do not. Close counts as a refusal just like
    /// No.
    /// </summary>
    [Theory]
    [InlineData("No", 2.99, -1, false)]
    [InlineData("No", 3, -1, true)]
    [InlineData("Close", 2.99, -1, false)]
    [InlineData("Close", 3, -1, true)]
    [InlineData("Yes", 999, 1, false)]
    public void The_prompt_returns_three_days_after_a_refusal_and_never_after_a_yes(
        string answer, double days, int saved, bool returns)
    {
        using var stage = new Stage();
        var controller = Answer(stage, answer);
        Assert.Equal((saved, true), (controller.GetRateUsResult(), controller.UIRateUsInstance!.IsDestroyed));
        Assert.Equal(answer == "Yes", stage.Host.Device.Reports.Contains(("review", "flow launched")));

        stage.Host.Clock.Advance(TimeSpan.FromDays(days));
        controller.ShowRateUs(0, false, 0);
        stage.Host.Step();

        Assert.Equal(returns, controller.UIRateUsInstance.IsAlive());
    }

    [Fact]
    public void A_refusal_written_in_another_culture_no_longer_holds_the_prompt_back()
    {
        using var stage = new Stage();
        // Day 20, which no month-first culture can read as a month.
        stage.Host.Clock.Now = new DateTimeOffset(2025, 3, 20, 12, 0, 0, TimeSpan.Zero);
        var controller = Answer(stage, "No");

        // The refusal was written under ru-RU, day first, and en-US cannot read it, so the prompt
        // returns after one day instead of three. Stage restores the outer culture when it is
        // disposed.
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        stage.Host.Clock.Advance(TimeSpan.FromDays(1));
        controller.ShowRateUs(0, false, 0);
        stage.Host.Step();

        Assert.True(controller.UIRateUsInstance.IsAlive());
    }

    /// <summary>
    /// LaunchError is set in both cases, but a failed request ends the review before the launch, so
    /// one error is logged. The yes is kept either way.
    /// </summary>
    [Theory]
    [InlineData("NO_STORE", "NO_STORE")]
    [InlineData(null, "BUSY")]
    public void The_review_stops_at_its_first_error(string? requestError, string logged)
    {
        using var stage = new Stage();
        StoreReview.Current.RequestError = requestError;
        StoreReview.Current.LaunchError = "BUSY";

        Assert.Equal(1, Answer(stage, "Yes").GetRateUsResult());

        Assert.Equal([logged], stage.Host.TakeErrors());
    }

    private static RateUsController Answer(Stage stage, string answer)
    {
        stage.Catalog.Templates["Prompt"] = Prompt;
        var controller = Stage.Add(new RateUsController { UIInfoPanelRef = "Prompt" });
        controller.RateUsPanelParent = stage.Canvas.Transform;
        controller.ShowRateUs(0, false, 0);
        stage.Host.Run(0.6f);
        // The answer doubles as the name of the button, so it must be Yes, No or Close.
        stage.Host.Click(controller.UIRateUsInstance!.Transform.Find(answer)!.Owner);
        stage.Host.Run(0.7f);
        return controller;
    }

    private static SceneObject Prompt()
    {
        var root = Stage.Square();
        Button AddButton(string name, float x)
        {
            var button = Stage.UI(name).With(new Image { TakesPointer = true }).At(x, 0);
            root.Holding(button);
            return button.Add<Button>();
        }

        // The initializer runs before With, so the buttons are already below root when UIRateUs
        // joins it. Each is 200 wide and they stand 300 apart, so a click meets one button.
        return root.With(new UIRateUs
        {
            Background = root.Get<Image>(),
            YesButton = AddButton("Yes", -300),
            NoButton = AddButton("No", 0),
            CloseButton = AddButton("Close", 300),
        });
    }
}
