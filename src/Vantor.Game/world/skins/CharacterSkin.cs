/*
 * Stands between the animator and the rest of the character. Clip events are passed to the
 * character's callback, and each IK pass pulls the limbs towards the targets set from outside,
 * such as those of PlayerVehicle. The animator must be in place before OnCreate, which subscribes
 * to both events; SetupBodyparts can find it, along with the bones.
 */
namespace Vantor;

/// <summary>A character's model: its animator, its body parts, and the accessories that it can wear.</summary>
public sealed partial class CharacterSkin : Component
{
    private const string FootstepEvent = "Footstep";

    public readonly BodyPartsTransforms bodypartsTransform = [];
    public Animator animator = null!;

    /// <summary>Absent for a skin that stands on its own, as in the arena.</summary>
    public Character? character;

    /// <summary>
    /// The switch for all the targets below. A target that is null leaves its limb to the
    /// animation.
    /// </summary>
    public bool hasIK;
    public Transform? rightHandTarget;
    public Transform? leftHandtarget;
    public float handIkPercent;
    public Transform? headLookTarget;
    public Transform? rightFootTarget;
    public Transform? leftFootTarget;
    public float footIkPercent;

    public enum CharacterBodyPart
    {
        RightHand,
        LeftHand,
        Spine,
        RightFoot,
        LeftFoot,
    }

    /// <summary>
    /// Gives null both for a part that was not looked up and for one whose bone was not found.
    /// </summary>
    public Transform? GetTransform(CharacterBodyPart part) => bodypartsTransform.GetValueOrDefault(part);

    /// <summary>Finds the animator, and each body part by the name of its bone.</summary>
    public void SetupBodyparts()
    {
        animator = SceneObject.Require<Animator>();
        // The enum's own name is the search text, so renaming a member changes which bone is
        // found.
        foreach (var part in Enum.GetValues<CharacterBodyPart>()) bodypartsTransform[part] = FindContaining(Transform, $"{part}");
    }

    public void OnEvent(string key) => character?.animationEventCallback.OnEvent(key);

    protected override void OnCreate()
    {
        IndexAccessories();
        animator.ClipEvent += OnClipEvent;
        animator.IKPass += OnIKPass;
    }

    /// <summary>
    /// Searches depth first and ignores case, so "RightHand" matches a bone called "rig_righthand".
    /// A matching child wins over what is below it, but anything found under an earlier sibling
    /// wins over a later one.
    /// </summary>
    private static Transform? FindContaining(Transform parent, string name) => parent.Children
        .Select(child => child.SceneObject.Name.Contains(name, StringComparison.OrdinalIgnoreCase)
            ? child
            : FindContaining(child, name))
        .FirstOrDefault(found => found is not null);

    private void OnClipEvent(ClipEvent moment)
    {
        // A footstep goes to its own effect and not on to OnEvent. Without a character, both are
        // dropped.
        if (moment.Name == FootstepEvent) character?.animationEventCallback.PlayFootStepEffects();
        else OnEvent(moment.Name);
    }

    private void OnIKPass(int layer)
    {
        if (!hasIK) return;
        if (rightHandTarget is not null) animator.Reach(Limb.RightHand, rightHandTarget.Position, handIkPercent);
        if (leftHandtarget is not null) animator.Reach(Limb.LeftHand, leftHandtarget.Position, handIkPercent);
        if (headLookTarget is not null) animator.LookAt(headLookTarget.Position, 1f);
        PlaceFoot(Limb.RightFoot, rightFootTarget);
        PlaceFoot(Limb.LeftFoot, leftFootTarget);
    }

    private void PlaceFoot(Limb foot, Transform? target)
    {
        if (target is null) return;
        animator.Reach(foot, target.Position, footIkPercent);
        // Feet also take the target's rotation, while the hands are given only its position.
        animator.Align(foot, target.Rotation, footIkPercent);
    }

    public sealed class BodyPartsTransforms : SerializableDictionary<CharacterBodyPart, Transform?>;
}
