namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>One slide of the disease map: its bound nodes and the refresh pass of their states.</summary>
public class HealthConditionPanelSlide : Component
{
    public HealthConditionPanelSlideName Name { get; set; }

    /// <summary>The nodes bound to a disease of the battle, in the order of the slide's tree.</summary>
    public List<HealthConditionNodeBase2D> AllNodes { get; set; } = [];

    /// <summary>The record computed last in a refresh pass.</summary>
    public HealthConditionNodeState? myState { get; set; }

    /// <summary>The systems in play that the refresh pass keeps to; the panel hands over the stage's.</summary>
    public IReadOnlyCollection<SystemName> AvailableSystems { get; set; } = [];

    public virtual void MoveToPanel(Node? camera, Node? rectToFit, float speed)
    {
    }

    public virtual void Visible(bool visible, float speed)
    {
    }

    /// <summary>Works out every node's state and hands it to the node, which draws only what changed.</summary>
    public virtual void UpdatePanelSlide(float speed)
    {
        foreach (var node in AllNodes)
        {
            node.KeepRecursiveNodeState = null;
        }

        foreach (var node in AllNodes)
        {
            if (node.HealthCondition is { } disease && !AvailableSystems.Contains(disease.TargetSystem))
            {
                continue;
            }

            var state = HealthConditionPanel.GetHealthConditionNodeState(node, AllNodes);
            myState = state;
            state.ShowSelected = node.NodeState?.ShowSelected ?? false;
            node.SetState(state, speed, false);
        }
    }

    public virtual void CreateLink()
    {
    }

    public virtual void RemoveLink()
    {
    }
}
