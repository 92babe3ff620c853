namespace Volleyball.Game.Economy;

/// <summary>
/// A strip of item pictures that rolls upwards and comes to rest on one. It has no bearing on the prize.
/// </summary>
public sealed class LotteryScrollController : Component
{
    private const int ItemCount = 12;
    private const float SlowdownPerFrame = 0.996f;

    /// <summary>Undoes one frame of slowing down.</summary>
    private const float SpeedupPerFrame = 1.004016f;

    private const float RestingSpeed = 5;

    /// <summary>How close to an edge of an item the centre line may stop, as a share of the item.</summary>
    private const float EdgeMargin = 0.2f;

    public Func<Node> normalItem = null!;
    public Func<Node> rareItem = null!;
    public Func<Node> eliteItem = null!;
    public float initialScrollingSpeed = 500;
    public float itemHeight = 120;

    private float scrollingSpeed;
    private bool isDecelerating;

    private float LowerEnd => Node.AnchoredPosition.Y - (ItemCount * itemHeight / 2);

    /// <summary>The way still to go once slowing down: each frame's step, until the speed drops below rest.</summary>
    private static float Travel(float speed)
    {
        var travel = 0f;
        for (speed *= SlowdownPerFrame; speed >= RestingSpeed; speed *= SlowdownPerFrame)
            travel += speed * Time.FixedStep;
        return travel;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < ItemCount; i++)
            AddItem(normalItem);
        StartRoutine(Scroll());
    }

    private Node AddItem(Func<Node> template) => Scene.Spawn(template().Sized(itemHeight, itemHeight), Node);

    private IEnumerator<Wait> Scroll()
    {
        var slowdownStart = Time.Now + Rng.Range(2f, 4f);
        for (scrollingSpeed = initialScrollingSpeed; scrollingSpeed > 0;)
        {
            yield return Wait.Frame;
            if (LowerEnd + (Node.Parent!.Size.Y / 2) > -2.5f * itemHeight)
                Refill();
            if (Time.Now >= slowdownStart)
            {
                isDecelerating = true;
                scrollingSpeed *= SlowdownPerFrame;
                if (scrollingSpeed < RestingSpeed)
                    scrollingSpeed = 0;
            }

            Node.AnchoredPosition += new Vector2(0, scrollingSpeed * Time.FixedStep);
        }
    }

    private void Refill()
    {
        Node.Children[0].Destroy();
        Node.AnchoredPosition -= new Vector2(0, itemHeight);
        var item = AddItem(new[] { normalItem, rareItem, eliteItem }.GetRandom()!);
        if (!isDecelerating)
            return;

        // Where on the new item the centre line will fall, from its upper edge at 0 to its lower edge at 1.
        var travel = Travel(scrollingSpeed);
        var stop = 1 + ((LowerEnd + travel) / itemHeight);
        if (stop is < 0 or > 1)
            return;
        item.GetInChildren<Image>().Color = Color.White;
        if (stop >= 1 - EdgeMargin)
            Adjust(SlowdownPerFrame, travel - ((stop - 1 + EdgeMargin) * itemHeight));
        else if (stop <= EdgeMargin)
            Adjust(SpeedupPerFrame, travel + ((EdgeMargin - stop) * itemHeight));

        // Steps the speed by whole frames of slowing down or speeding up until the way left reaches the target.
        void Adjust(float factor, float target)
        {
            target = MathF.Max(0, target);
            while (factor < 1 ? Travel(scrollingSpeed) > target : Travel(scrollingSpeed) < target)
                scrollingSpeed *= factor;
        }
    }
}
