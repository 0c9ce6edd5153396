namespace Vantor;

public sealed partial class PlayerCharacter
{
    private readonly Queue<(TavvikInfos Species, int Level)> m_captureBuffer = [];

    /// <summary>A capture starts to be shown, with the species and its level. Others wait until it has ended.</summary>
    public static event Action<TavvikInfos, int>? onTavvikCaught;

    public void AddTavvikToCaptureBuffer(TavvikInfos species, int level)
    {
        // Saved before it is shown, so quitting while it waits loses nothing.
        datas.AddTavvikToCollection(species, level);
        m_captureBuffer.Enqueue((species, level));
        if (m_captureBuffer.Count == 1) CaptureNextTavvik();
    }

    public void CaptureNextTavvik()
    {
        if (!m_captureBuffer.TryPeek(out var next)) return;
        animator.SetTrigger("Capture");
        onTavvikCaught?.Invoke(next.Species, next.Level);
    }

    public void OnCaptureEnd()
    {
        if (m_captureBuffer.TryDequeue(out _)) CaptureNextTavvik();
    }

    private void CaptureMissingFamily()
    {
        var families = ApplicationManager.assets.tavvikFamilyInfosList;
        var missing = families.Find(family => !datas.tavvikFamilyDictionary.ContainsKey(family.index));
        if (missing is not null) AddTavvikToCaptureBuffer(missing.familyMemberList[0], level: 1);
    }
}
