/*
 * A boss's marker, pooled, which Init must scale and attach to its creature after each take.
 */
namespace Vantor;

public sealed class BossIndicator : ACreatureMarker
{
    public void Init(Transform target, float healthBarOffsetY, float scaleFactor)
    {
        Transform.LocalScale = new(scaleFactor);
        Follow(target, healthBarOffsetY);
    }
}

public sealed class BossIndicatorDisplayPool : Pool<BossIndicator, BossIndicatorDisplayPool>;
