/*
 * Turns the animator's state and time into bone transforms. Pose catches up an idling animator,
 * lets Evaluate blend the state's clips and any running fade into offsets from rest, and writes
 * these to the bones before listeners bend them. BeginFade must run while _state and _time still
 * describe the pose being left.
 */
namespace Vantor.Engine;

public sealed partial class Animator
{
    private readonly Transform[] _bones;
    private readonly BonePose[] _rest;
    private readonly BonePose[] _fadeFrom;
    /// <summary>
    /// Per clip, the samples in the order of _bones, with null for a bone that the clip has no
    /// track for.
    /// </summary>
    private readonly Dictionary<Clip, BonePose[]?[]> _samplesByBone = [];
    private float _fadeLength;
    private float _fadeLeft;
    private bool _poseIsStale = true;

    /// <summary>
    /// Leaves the bones alone until the mesh is drawn, and bends them there too. For a model whose bones carry nothing
    /// else, and whose bending only shows.
    /// </summary>
    public bool PosesOnlyWhenDrawn { get; set; }

    /// <summary>Brings the bones up to date.</summary>
    public void Pose()
    {
        // Catching up may advance the time and mark the pose stale, so it comes before the check.
        CatchUp();
        if (!_poseIsStale) return;
        _poseIsStale = false;
        Span<BonePose> poses = stackalloc BonePose[_bones.Length];
        Evaluate(poses);
        for (int i = 0; i < _bones.Length; i++)
        {
            _bones[i].LocalPosition = _rest[i].Move + poses[i].Move * _controller.MoveScale;
            _bones[i].LocalRotation = _rest[i].Turn * poses[i].Turn;
            _bones[i].LocalScale = _rest[i].Scale * poses[i].Scale;
        }
        if (IKPass is not null) RunIKPass();
    }

    // Fading from a still of the present pose also copes with a fade that interrupts another.
    private void BeginFade(float seconds)
    {
        if (seconds > 0f)
        {
            // Evaluated into a buffer of its own, since a fade still running reads _fadeFrom.
            Span<BonePose> poses = stackalloc BonePose[_bones.Length];
            Evaluate(poses);
            poses.CopyTo(_fadeFrom);
        }
        _fadeLength = _fadeLeft = seconds;
    }

    private void Evaluate(Span<BonePose> poses)
    {
        var (lower, share) = _state.Mix(_parameters);
        MixIn(poses, _state.Clips[lower], 1f);
        if (share > 0f) MixIn(poses, _state.Clips[lower + 1], share);
        if (_fadeLeft <= 0f) return;
        // The still's weight falls from 1 to 0: with 0.05 of 0.2 seconds left it is 0.25.
        for (int i = 0; i < poses.Length; i++) poses[i] = BonePose.Lerp(poses[i], _fadeFrom[i], _fadeLeft / _fadeLength);
    }

    private void MixIn(Span<BonePose> poses, Clip clip, float share)
    {
        if (!_samplesByBone.TryGetValue(clip, out var byBone)) _samplesByBone[clip] = byBone = Bind(clip);
        double laps = Math.Max(_time, 0) / clip.Length;
        float progress = (float)(clip.Loop ? laps % 1 : Math.Min(laps, 1));
        for (int i = 0; i < poses.Length; i++)
        {
            var pose = BonePose.Rest;
            if (byBone[i] is { } samples)
            {
                float place = progress * (samples.Length - 1);
                // At progress 1 the cap keeps index + 1 in range, and the blend lands on the last
                // sample.
                int index = Math.Min((int)place, samples.Length - 2);
                pose = BonePose.Lerp(samples[index], samples[index + 1], place - index);
            }
            // A full share overwrites, so the first clip needs no cleared buffer.
            poses[i] = share < 1f ? BonePose.Lerp(poses[i], pose, share) : pose;
        }
    }

    private BonePose[]?[] Bind(Clip clip) =>
        Array.ConvertAll(_bones, bone => clip.Samples.GetValueOrDefault(bone.SceneObject.Name));
}
