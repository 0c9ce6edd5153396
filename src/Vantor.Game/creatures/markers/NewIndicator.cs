/*
 * Starts an endless up-and-down tween on the pooled marker's container when it gets a creature to
 * follow, and clears it on return to the pool.
 */
namespace Vantor;

/// <summary>Bobs over a wild creature whose family is not caught yet.</summary>
public sealed class NewIndicator : ACreatureMarker
{
    private const float BobHeight = 10f;
    private const float BobSeconds = 0.5f;

    public void Init(Transform target, float healthBarOffsetY)
    {
        Follow(target, healthBarOffsetY);
        m_container.TweenAnchoredY(BobHeight, BobSeconds).Looping(kind: LoopKind.BackAndForth);
    }

    public override void OnElementWasPutInPool()
    {
        base.OnElementWasPutInPool();
        // Goes before the reset, or the loop would carry the container off again.
        m_container.KillTweens();
        m_container.AnchoredPosition = Vector2.Zero;
    }
}

public sealed class NewIndicatorDisplayPool : Pool<NewIndicator, NewIndicatorDisplayPool>;
