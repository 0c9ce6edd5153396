namespace Vantor.Desktop;

/// <summary>
/// Where the bones of the figures in one picture stand, worked out from the bones' local poses, once for each set of
/// bones however many passes and clothes draw on it.
/// </summary>
/// <remarks>
/// The bones' own transforms are not asked for their places, so they keep none. A figure that moves then marks its
/// top bones stale and stops there, rather than every bone that the last picture brought up to date, which would cost
/// the next step a visit to each of them. Anything else that asks a bone where it is still has a true answer.
/// </remarks>
internal sealed class BonePlaces
{
    private readonly Dictionary<Transform[], int> _starts = new(ReferenceEqualityComparer.Instance);
    // Room for a handful of figures at the most bones a mesh may have; a crowd grows it once, and it stays grown.
    private Matrix4x4[] _places = new Matrix4x4[Mesh.MaxBones * 8];
    private int _used;

    /// <summary>Before a picture: the bones may have moved since the last one.</summary>
    public void Clear()
    {
        _starts.Clear();
        _used = 0;
    }

    /// <param name="bones">
    /// A model makes each after its parent, whose place is then found here; a bone whose parent comes later, or is no
    /// bone, asks the parent's transform.
    /// </param>
    public ReadOnlySpan<Matrix4x4> Of(Transform[] bones)
    {
        if (!_starts.TryGetValue(bones, out int start)) start = Place(bones);
        return _places.AsSpan(start, bones.Length);
    }

    private int Place(Transform[] bones)
    {
        int start = _used;
        if (_places.Length < start + bones.Length) Array.Resize(ref _places, Math.Max(_places.Length * 2, start + bones.Length));
        var places = _places.AsSpan(start, bones.Length);
        for (int i = 0; i < bones.Length; i++)
        {
            // The same product as the transform's own, so that a bone stands exactly where it would have.
            var parent = bones[i].Parent;
            int above = i - 1;
            while (above >= 0 && bones[above] != parent) above--;
            var local = bones[i].LocalMatrix;
            places[i] = above >= 0 ? local * places[above] : parent is null ? local : local * parent.LocalToWorld;
        }
        _starts[bones] = start;
        _used += bones.Length;
        return start;
    }
}
