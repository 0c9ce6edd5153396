namespace Vantor;

/// <summary>A pickup that is collected by entering the trigger on its object.</summary>
public class TriggerBoost : Boost
{
    internal LayerMask m_layersThatTriggerReward;

    public bool LayerIsInLayermask(int layer) => m_layersThatTriggerReward.Contains(layer);

    protected override void OnTriggerEnter(Collider other)
    {
        if (LayerIsInLayermask(other.SceneObject.Layer) && canCollect) Collect();
    }
}
