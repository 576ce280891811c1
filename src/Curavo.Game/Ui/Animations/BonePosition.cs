namespace Curavo.Game.Ui.Animations;

/// <summary>A point on a bone: at creation its node becomes the bone's child, staying where it is.</summary>
public sealed class BonePosition : Component
{
    public Node? BoneToFollow { get; set; }

    /// <summary>The model whose bones are searched.</summary>
    public Node? ObjectWithBone { get; init; }

    public bool AutoFindBone { get; init; }

    public bool FindBone { get; init; }

    public string BoneName { get; init; } = "";

    public void PlaceOnClosestBone()
    {
        if (!AutoFindBone || ObjectWithBone is null)
            return;

        BoneToFollow = Bones(ObjectWithBone)
            .Select(bone => new BoneDistance(Vector3.Distance(bone.Position, Node.Position), bone))
            .MinBy(candidate => candidate.Distance)?.Bone ?? BoneToFollow;
    }

    public void FindBoneName()
    {
        // Without a name there is nothing to look for, and the bone already chosen stays.
        if (FindBone && BoneName.Length > 0 && ObjectWithBone is not null)
            BoneToFollow = Bones(ObjectWithBone).FirstOrDefault(bone => bone.Name == BoneName);
    }

    protected override void OnCreate()
    {
        PlaceOnClosestBone();
        FindBoneName();
        if (BoneToFollow is not null)
            Node.SetParent(BoneToFollow, keepWorld: true);
    }

    private IEnumerable<Node> Bones(Node model) => model.Subtree(includeInactive: false).Where(bone => bone != Node && !bone.IsWithin(Node));
}
