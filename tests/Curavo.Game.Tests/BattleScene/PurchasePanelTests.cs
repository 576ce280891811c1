/*
 * Checks the small purchase panel against a stage with two body systems. The constructor puts a
 * fresh panel on screen, and since xUnit builds a new instance for each test case, no points or
 * holdings carry over. A battle test sets the squad's points, passes a disease in through Show,
 * then reads the panel's state, captions and button. The two theories at the end call the panel's
 * static text helpers directly.
 */
using System.Globalization;

namespace Curavo.Game.Tests.BattleScene;

public sealed class PurchasePanelTests : ScreenFixture
{
    private readonly Stage stage = BattleData.Stage(SystemName.Circulatory, SystemName.Respiratory);
    private readonly SmallBuyPanel panel;

    public PurchasePanelTests()
    {
        panel = SmallBuyPanel.Create();
        panel.Stage = stage;
        Screen.AddChild(panel.Node);
        Player.Wait(0.1f);
    }

    private Disease First => Disease("Circulatory1");

    [Fact]
    public void The_button_is_enabled_only_with_the_whole_price_in_hand_and_buying_spends_it_and_captures()
    {
        var price = DiseasePurchase.GetPrice(stage, First);
        // Half a point short: the button's resource display stays on while the button itself is
        // disabled, so the two flags have to be checked separately.
        stage.Squad.TotalReseachPoints = price - 0.5f;
        Show(First);

        Assert.Equal(price.ToString(CultureInfo.CurrentCulture), panel.BuyButton.ResourcesAmount.Text);
        Assert.Equal(PurchaseState.Infect, panel.State);
        Assert.True(panel.BuyButton.ResourceEnable);
        Assert.False(panel.BuyButton.IsEnabled);
        Assert.Equal(First.DiseaseHealth(stage.Opponent).ToString(CultureInfo.CurrentCulture), panel.ImmunityText.Text);
        Assert.Equal(First.DisplayName.ToUpperInvariant(), panel.DiseaseName.Text);
        Assert.All(panel.ShowWhenDiseases, shown => Assert.True(shown.Active));

        stage.Squad.TotalReseachPoints = price;
        // The points were changed on the squad behind the panel's back, so the panel is refreshed
        // by hand before the button is read and clicked.
        panel.ManualUpdate();
        Assert.True(panel.BuyButton.IsEnabled);
        Player.Click(panel.BuyButton.Node);

        Assert.Equal(0, stage.Squad.TotalReseachPoints);
        Assert.True(stage.ConditionManager.IsHeldBy(First, stage));
        Assert.Equal(PurchaseState.Infected, panel.State);
        Assert.False(panel.BuyButton.IsEnabled);
        Assert.False(panel.BuyButton.ResourceEnable);
    }

    [Fact]
    public void A_disease_the_opponent_holds_reads_immune_even_when_the_player_has_paid_it_too()
    {
        // A hit as large as the opponent's own price is enough for the opponent to hold the
        // disease.
        stage.ConditionManager.HitDisease(First, stage.Opponent, DiseasePurchase.GetPrice(stage.Opponent, First));
        stage.Squad.TotalReseachPoints = 1000;
        Show(First);

        Assert.Equal(PurchaseState.Immunized, panel.State);
        Assert.Equal(Texts.Get("Stage.Button.Immunized").ToUpperInvariant(), panel.BuyButton.ButtonText!.Text);
        Assert.False(panel.BuyButton.IsEnabled);
        // Calling the handler directly bypasses the disabled button, so the handler itself has to
        // refuse; the untouched 1000 points show that it did.
        panel.BuyClicked();
        Assert.Equal(1000, stage.Squad.TotalReseachPoints);
    }

    [Fact]
    public void A_disease_not_yet_on_offer_cannot_be_bought_and_a_node_without_a_disease_clears_the_panel_and_its_caption()
    {
        stage.Squad.TotalReseachPoints = 1000;
        Show(Disease("Circulatory3"));
        Assert.Equal(PurchaseState.Unavailable, panel.State);
        panel.BuyClicked();
        Assert.Equal(1000, stage.Squad.TotalReseachPoints);

        panel.SetDisease(new HealthConditionNodeBase2D());

        Assert.Null(panel.HealthCondition);
        Assert.Equal("0", panel.ImmunityText.Text);
        Assert.Equal(Texts.Get("Stage.BuyPanel.SelectDisease"), panel.DiseaseName.Text);
        Assert.False(panel.DiseaseIcon.Node.Active);
        Assert.All(panel.ShowWhenDiseases, shown => Assert.False(shown.Active));

        // The panel outlives its battle; the next one must not open on the last disease's "Unavailable".
        Assert.Equal(Texts.Get("Stage.Button.Infect").ToUpperInvariant(), panel.BuyButton.ButtonText!.Text);
        Assert.False(panel.BuyButton.IsEnabled);
        Assert.True(panel.BuyButton.ResourceEnable);
    }

    /// <summary>
    /// The text is cut after its first stop, which is kept. Without a stop one is appended, so an
    /// empty description becomes a lone full stop. The Chinese full stop ends a sentence too.
    /// </summary>
    [Theory]
    [InlineData("Coughs. Then more.", "Coughs.")]
    [InlineData("No stop at all", "No stop at all.")]
    [InlineData("", ".")]
    [InlineData("咳嗽。然后更多。", "咳嗽。")]
    public void The_description_is_its_first_sentence(string description, string shown) =>
        Assert.Equal(shown, SmallBuyPanel.FirstSentence(description));

    /// <summary>
    /// The placeholder becomes the name in gold bold. An opening angle bracket typed in the name is
    /// escaped, so it shows as text instead of starting a tag; blank names keep their spaces, and a
    /// text without a placeholder comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Plain news.", "Bob", "Plain news.")]
    [InlineData("{0} sneezed.", "Bob", "<color=#fec93c><b>Bob</b></color> sneezed.")]
    [InlineData("{0} sneezed.", "<b>Bob", "<color=#fec93c><b><lt>b>Bob</b></color> sneezed.")]
    [InlineData("{0} sneezed.", "  ", "<color=#fec93c><b>  </b></color> sneezed.")]
    public void The_patients_name_is_shown_in_gold_and_as_typed(string text, string name, string shown) =>
        Assert.Equal(shown, SmallBuyPanel.FormatVictimName(text, name));

    /// <summary>
    /// An unknown name passes the cast as null and only fails later, where the disease is used.
    /// </summary>
    private Disease Disease(string name) => (Disease)stage.HealthConditionDictionary.GetConditionByName(name)!;

    private void Show(Disease disease)
    {
        panel.SetDisease(new HealthConditionNodeBase2D { HealthCondition = disease });
        Player.Wait(0.1f);
    }
}
