namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class SelectedPanelTests : ScreenFixture
{
    [Fact]
    public void A_doctor_shown_again_while_its_box_slides_out_keeps_its_model()
    {
        var panel = StackUICharacterSelectedPanel.Create("User", false, () => null);
        Screen.AddChild(panel.Node);
        var model = new Node("Model");
        var record = new StackInfo { StackModel3d = model, CardContainerId = "User" };
        panel.SetCharacterInBox(record);

        panel.ShowCharacter(record);
        panel.HideCharacter(record);
        Player.Wait(0.2f);
        panel.ShowCharacter(record);
        Player.Wait(1);

        Assert.True(model.Active);
        Assert.Equal(0, panel.AllCharacterContainer[0].CharacterBox.AnchoredPosition.X, 1);

        panel.HideCharacter(record);
        Player.Wait(1);

        Assert.False(model.Active);
    }

    [Fact]
    public void A_doctor_with_neither_model_nor_picture_leaves_its_box_empty()
    {
        var record = new StackInfo { CardType = "Ability", CardContainerId = "User", CardObject = new object() };
        var selected = OnUserStrip(record, out var panel);

        panel.SetStackState(record, CardState.Selected, 0);

        Assert.Same(record, selected.CurrentCharacter?.StackInfo);
        Assert.False(selected.CharacterImage!.Node.Active);
    }

    [Fact]
    public void A_doctor_without_a_model_shows_its_picture_only_while_it_is_selected()
    {
        var record = new StackInfo
        {
            CardType = "Ability",
            CardContainerId = "User",
            CardObject = new object(),
            CardBackImage = Sprites.Doctor("GenericDoctor"),
        };
        var selected = OnUserStrip(record, out var panel);

        panel.SetStackState(record, CardState.Selected, 0);
        Assert.True(selected.CharacterImage!.Node.Active);

        panel.SetStackState(record, CardState.Available, 0);
        Assert.Null(selected.CurrentCharacter);
        Assert.False(selected.CharacterImage.Node.Active);
    }

    [Fact]
    public void The_mastery_badge_lights_for_its_own_system_in_any_case_and_greys_for_another()
    {
        var color = new Color(1, 0, 0);
        var record = new StackInfo
        {
            CardType = "Ability",
            CardContainerId = "User",
            CardObject = new object(),
            CardMasteries = [new StackMastery { MasteryId = "Circulatory", MasteryColor = color }],
        };
        var selected = OnUserStrip(record, out var panel);
        panel.SetStackState(record, CardState.Selected, 0);

        selected.EnableMastery("circulatory", 0);
        Player.Wait(0.1f);
        Assert.Equal(color, selected.Mastery!.MasteryBack.Color);

        selected.EnableMastery("nervous", 0);
        Player.Wait(0.1f);
        Assert.Equal(StackColors.Grey, selected.Mastery.MasteryBack.Color);
        Assert.True(selected.Mastery.MasteryIcon.Greyscale);
    }

    [Fact]
    public void A_selected_doctor_is_headed_by_its_name_and_not_by_its_id()
    {
        var doctor = new Doctor(state: null) { DoctorId = "EggheadGregg" };
        var record = new StackInfo { CardType = "Ability", CardContainerId = "User", CardObject = doctor, CardName = "EGGHEADGREGG" };
        var selected = OnUserStrip(record, out var panel);

        panel.SetStackState(record, CardState.Selected, 0);

        Assert.Equal(doctor.DisplayName.ToUpperInvariant(), selected.CharacterName!.Text);
        Assert.NotEqual(record.CardName, selected.CharacterName.Text);
    }

    [Theory]
    [InlineData(new[] { true, true, true }, new[] { true, true, false })]
    [InlineData(new[] { true, false, true }, new[] { true, false, false })]
    [InlineData(new[] { true }, new[] { true, false, false })]
    public void Only_the_first_two_unlocked_abilities_of_a_selected_doctor_get_a_button(bool[] unlocked, bool[] shown)
    {
        var record = new StackInfo
        {
            CardType = "Ability",
            CardContainerId = "User",
            CardObject = new object(),
            CardAbilities = [.. unlocked.Select((open, index) => new StackAbility { AbilityId = $"a{index}", AbilityUnlocked = open, AbilityIndex = index })],
        };
        var selected = OnUserStrip(record, out var panel);

        panel.SetStackState(record, CardState.Selected, 0);

        Assert.Equal(shown, selected.AbilitySlots.Take(3).Select(slot => slot.Active));
    }

    /// <summary>A cards panel showing the record on the player's strip; gives the player's selected-character panel.</summary>
    private StackUICharacterSelectedPanel OnUserStrip(StackInfo record, out StackPanel panel)
    {
        panel = StackPanel.Create(() => null);
        Screen.AddChild(panel.Node);
        panel.Init();
        panel.AddStack(record);
        panel.ShowStacks([new StackId("", "User", record.CardObject)]);
        return panel.GetCharacterSelectedPanel("User")!;
    }
}
