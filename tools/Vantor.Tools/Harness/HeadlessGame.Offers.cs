using Vantor.Scene.MainScene.UI;
using static Vantor.BoostCollectBehaviour;

namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    public RVEventManager Offers => SceneTree.Find<RVEventManager>()!;

    /// <summary>The seconds left of a timed boost.</summary>
    public ref float BoostTimer(BoostType type) => ref ApplicationManager.datas.boostTimerArray[(int)type];

    public Boost DropPickup(BoostType type, Vector3 fromPlayer) =>
        RewardSpawner.Instance.SpawnReward((int)type, Player.Transform.Position + fromPlayer);

    /// <summary>Drops a pickup beside the player and walks into it, until its pop-up can be used.</summary>
    public HeadlessGame TouchPickup(BoostType type)
    {
        var pickup = DropPickup(type, Vector3.Right * (Player.Transform.Position.X > 0f ? -2f : 2f));
        return WalkTo(pickup, until: () => pickup.collected).WaitUntil(() => MainSceneUIManager.Instance.ActivePopup!.CanClick);
    }

    /// <summary>Puts an offer on the HUD now: 0 is the flying one, and the buffs follow.</summary>
    public AClickAdBehaviour ShowClickableOffer(int index)
    {
        var offer = Offers.m_clickableAdBehaviours[index].Place(MainSceneUIManager.Instance.GetPanel<GamePanel>().Transform);
        offer.Init(MainSceneUIManager.Instance);
        return offer;
    }

    public AWorldAdBehaviour DropMoneyPile(Vector3 fromPlayer) =>
        Offers.m_adsBehaviours[0].Place(GameManager.Instance.level.Transform, Player.Transform.Position + fromPlayer);
}
