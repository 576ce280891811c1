/*
 * Draws a row of stars made by StarTemplate, with the first numOfStarsOn of them lit. Setting
 * NumOfStarsOn redraws at speed 0, which is immediate, while AnimateStars pops the lit stars in
 * one by one. Both go through SetStars, which rebuilds the row if needed and hands each star to
 * Draw. A number set before there is a node is kept, and OnCreate draws it.
 */
namespace Curavo.Game.Ui.Goods;

/// <summary>A row of stars, lit at once or one after another.</summary>
public sealed class Stars : Component
{
    private const float AnimationSpeed = 0.1f;
    private const float Stagger = 0.1f;
    private const float FadeShare = 0.25f;
    private const float EntranceScale = 1.75f;

    private int numOfStarsOn = -1;
    private int currentNumOfStarsOn;

    public Func<Star>? StarTemplate { get; init; }

    public int NumOfStars { get; set; } = 7;

    public List<Star> AllStars { get; } = [];

    public int NumOfStarsOn
    {
        get => numOfStarsOn;
        set
        {
            numOfStarsOn = value;
            SetStars(0, force: true);
        }
    }

    public void AnimateStars(int numOfStarsOn)
    {
        this.numOfStarsOn = numOfStarsOn;
        SetStars(AnimationSpeed, force: true);
    }

    public void SetStars(float speed, bool force)
    {
        if (StarTemplate is null || !HasNode)
            return;

        // A changed NumOfStars or a destroyed star forces a rebuild, and new stars are drawn even
        // when force is false.
        var isRebuilt = AllStars.Count != NumOfStars || AllStars.Exists(star => star.IsDestroyed);
        if (isRebuilt)
            ConstructStars();
        else if (!force && numOfStarsOn == currentNumOfStarsOn)
            return;

        for (var index = 0; index < AllStars.Count; index++)
            Draw(AllStars[index], index, speed);
        currentNumOfStarsOn = numOfStarsOn;
    }

    public void ConstructStars()
    {
        foreach (var star in AllStars.Where(star => !star.IsDestroyed))
            star.Node.Hidden().Destroy();

        AllStars.Clear();
        // Without a template the loop adds nothing and the row stays empty.
        while (StarTemplate is not null && AllStars.Count < NumOfStars)
        {
            AllStars.Add(StarTemplate());
            Node.AddChild(AllStars[^1].Node);
        }
    }

    protected override void OnCreate() => SetStars(0, force: true);

    private void Draw(Star star, int index, float speed)
    {
        var (light, isLit) = (star.StarOn, index < numOfStarsOn);
        var popsIn = isLit && speed > 0;
        // Tweens left from an earlier call would go on overwriting the alpha and scale set below.
        light.KillTweens();
        light.Node.KillTweens();
        star.Show(isLit);
        light.Alpha = popsIn ? 0 : 1;
        light.Node.LocalScale = new Vector3(popsIn ? EntranceScale : 1);
        if (!popsIn)
            return;

        // Each star waits for the one before to finish, plus the stagger: at speed 0.1 the third
        // starts after 2 × 0.2 = 0.4 seconds.
        var delay = index * (Stagger + speed);
        // Show has just hidden the unlit picture; it returns here to fill the place while the lit
        // one is still transparent.
        star.StarOff.Node.Active = true;
        light.TweenAlpha(1, speed * FadeShare).Delayed(delay);
        light.Node.TweenScale(1, speed).Delayed(delay);
    }
}
