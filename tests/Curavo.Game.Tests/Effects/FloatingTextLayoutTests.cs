namespace Curavo.Game.Tests.Effects;

// "QUARANTINED" and a balance's change were seen over nodes of the map, their own among them, and two captions over one
// another read as one sentence ("moved in. QUARANTINED"); the layout check found none of it.
public sealed class FloatingTextLayoutTests : ScreenFixture
{
    [Theory]
    [InlineData("B")]
    [InlineData("A")]
    [InlineData(null)]
    public void The_layout_check_finds_a_floating_text_over_a_node_even_the_disease_it_tells_of(string? toldOf)
    {
        // Two diseases side by side under the overlay of the texts, as the battle draws them.
        var group = Screen.AddChild(new Node("Group").Sized(613, 456)).Add(new HealthConditionSystemBase());
        var nodes = new[] { ("A", 218f), ("B", 372f) }.ToDictionary(
            entry => entry.Item1, entry =>
            {
                var node = HealthConditionNodeBase2D.Create(entry.Item1, new Vector2(entry.Item2, 148));
                group.Node.AddChild(node.Node);
                return node;
            });
        var texts = Screen.AddChild(EffectManager.Create().Node).Require<EffectManager>().TextEffectManager!;
        Host.Step();
        if (toldOf is null)
            texts.ShowInfoText(Vector3.Zero, "-10", 0, TextEffectManager.PlacedLife, InfoPanelType.Small, StageMode.Kill, true);
        else
            texts.ShowInfoTextOnDisease(nodes[toldOf], "-35", TextDirection.Undefined, StageMode.Kill);
        Host.Step(10);

        // Wherever the text was put, it now stands over B.
        var panel = texts.UITextContainer!.Children.Single(child => child.Active && child.Get<InfoPanel>() is not null);
        panel.KillTweens();
        panel.Position = nodes["B"].Node.Position;
        Host.Step();

        var over = LayoutCheck.Run().Where(finding => finding.What == "the text lies over a control" && finding.Second?.Name == "B");
        Assert.NotEmpty(over);

        // Sunk onto the foot of B, where its cost stands, the text covers the cost.
        var cost = nodes["B"].Node.Find("Cost")!;
        cost.Active = true;
        cost.Require<CanvasGroup>().Alpha = 1;
        Host.Step();
        // The texts' overlay has a scale of its own: one step of the panel, measured on the canvas, says how far to go.
        var from = panel.CanvasRect.Center;
        panel.Position += Vector3.One;
        Host.Step();
        var step = panel.CanvasRect.Center - from;
        var down = (cost.CanvasRect.Center - panel.CanvasRect.Center) / step;
        panel.Position += new Vector3(down, 0);
        Host.Step();
        var overCost = LayoutCheck.Run().Where(finding => finding.What == "texts overlap" && (finding.First.IsWithin(cost) || finding.Second?.IsWithin(cost) == true));
        Assert.NotEmpty(overCost);
    }

    [Fact]
    public void The_layout_check_finds_two_floating_texts_over_one_another()
    {
        var texts = Screen.AddChild(EffectManager.Create().Node).Require<EffectManager>().TextEffectManager!;
        Host.Step();
        texts.ShowInfoText(new Vector3(-300, 0, 0), "Deep vein thrombosis moved in.", 0, TextEffectManager.PlacedLife, InfoPanelType.Normal, StageMode.Kill, true);
        texts.ShowInfoText(new Vector3(300, 0, 0), "Quarantined", 0, TextEffectManager.PlacedLife, InfoPanelType.Normal, StageMode.Kill, true);
        Host.Step(10);

        var panels = texts.UITextContainer!.Children.Where(child => child.Active && child.Get<InfoPanel>() is not null).ToList();
        Assert.Equal(2, panels.Count);
        Assert.DoesNotContain(LayoutCheck.Run(), finding => finding.What == "texts overlap");
        foreach (var panel in panels)
            panel.KillTweens();
        panels[1].Position = panels[0].Position;
        Host.Step();

        Assert.Contains(LayoutCheck.Run(), finding => finding.What == "texts overlap"
            && finding.First.IsWithin(panels[0]) && finding.Second?.IsWithin(panels[1]) == true);
    }
}
