namespace Vantor;

/// <summary>Leads from a touched pickup to the boost pop-up, and clears up when the pop-up is done.</summary>
public class BoostCollectBehaviour : Component
{
    private const float Zoom = 2f;

    internal Boost? m_targetBoost;
    internal BoostType m_boostType;

    /// <summary>Indexes the saved boost timers.</summary>
    public enum BoostType
    {
        Damage,
        Heal,
        Money,
        Hoverboard,
        MoneyCoin,
        /// <summary>The number of kinds.</summary>
        COUNT,
    }

    public Boost? targetBoost => m_targetBoost;
    public BoostType boostType => m_boostType;

    /// <summary>Takes the pickup on the same object as its own.</summary>
    public virtual void Reset() => m_targetBoost = SceneObject.Get<Boost>();

    public virtual void OnCollect(Boost boost)
    {
        if (boost != m_targetBoost)
        {
            Log.Error("UNMATCH BOOST??");
            m_targetBoost = boost;
        }
        if (MainSceneUIManager.Instance.currentPanel is GamePanel) Offer(boost.Transform.Position, forceFreeRV: false);
        else boost.OnDespawn();
    }

    public virtual void OnCollectEnd()
    {
        CameraManager.StopShowTarget();
        m_targetBoost.OrNull()?.OnDespawn();
    }

    /// <summary>Holds the view on a point and opens the pop-up.</summary>
    internal void Offer(Vector3 point, bool forceFreeRV)
    {
        CameraManager.ShowTargetNoTimeLimit(new(point, transformCoef: 1f, playerTransformCoef: 0f, Zoom));
        MainSceneUIManager.Instance.OpenPopup<BoostPopup>().Init(this, forceFreeRV);
    }

    protected override void OnCreate() => m_targetBoost?.onCollect += OnCollect;
}
