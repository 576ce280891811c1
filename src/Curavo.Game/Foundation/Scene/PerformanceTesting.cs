namespace Curavo.Game.Foundation.Scene;

/// <summary>
/// For performance runs: once the battle's patient body is loaded, puts it under the switch of the child named "Body",
/// so that the body can be turned off and on to weigh what it costs.
/// </summary>
public sealed class PerformanceTesting : Component
{
    private const float CheckEvery = 1;

    protected override void OnStart() => Run(WaitForBody());

    private IEnumerator WaitForBody()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckEvery);
            var holder = Node.Children.FirstOrDefault(child => child.Name == "Body");
            Log.Info($"Performance testing: the body switch is {holder?.Name ?? "missing"}.");
            if (StageManager.Instance(Node)?.AnatomyManager?.Body is not { } body)
                continue;

            holder?.Get<DeactivateSwitch>()?.AllObject.Add(body);
            yield break;
        }
    }
}
