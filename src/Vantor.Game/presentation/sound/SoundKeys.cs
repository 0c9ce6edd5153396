/*
 * Ties properties in code to entries of the sound library through reflection, with the property's
 * name as the key. FindAllKeys fills the handles from the sound manager's library; until then they
 * are null, and playing a null handle only logs a warning. SoundLibrairyInfo.Load checks Names
 * against the library, so a property added here needs an entry of exactly the same name there, or
 * loading throws.
 */
using System.Reflection;

namespace Vantor;

/// <summary>Handles on the sounds that the code plays. Each is bound to the library's entry of the same name.</summary>
public static class SoundKeys
{
    /// <summary>
    /// The group is not part of the name, so two groups with a property of the same name would
    /// share one library entry.
    /// </summary>
    internal static IEnumerable<string> Names => Handles.Select(handle => handle.Name);

    /// <summary>
    /// Called without binding flags, these look up public members only. A group or handle that is
    /// not public would be passed over without a word, left unbound and unchecked.
    /// </summary>
    private static IEnumerable<PropertyInfo> Handles =>
        typeof(SoundKeys).GetNestedTypes().SelectMany(group => group.GetProperties());

    public static void FindAllKeys()
    {
        // With no library the handles keep whatever they held before.
        if (SoundManager.Instance.soundLibrary is not { } library) return;
        // The target is null because the properties are static, and reflection reaches their
        // private setters. A name that is not found sets its handle to null.
        foreach (var handle in Handles) handle.SetValue(null, library.Find(handle.Name));
    }

    public static class Music
    {
        public static SoundInfo? MainTheme { get; private set; }
    }

    public static class Sfx
    {
        public static SoundInfo? Footstep { get; private set; }
        public static SoundInfo? Bop { get; private set; }
        public static SoundInfo? WaterSplash { get; private set; }
        public static SoundInfo? Hit { get; private set; }
        public static SoundInfo? Heal { get; private set; }
        public static SoundInfo? HealLoop { get; private set; }
        public static SoundInfo? SpecialAttack { get; private set; }
        public static SoundInfo? Hoverboard { get; private set; }
    }

    public static class UI
    {
        public static SoundInfo? ClaimBtn { get; private set; }
        public static SoundInfo? CashIn { get; private set; }
        public static SoundInfo? Collect { get; private set; }
        public static SoundInfo? FinishTask { get; private set; }
        public static SoundInfo? TileUnlock { get; private set; }
        public static SoundInfo? UpgradeBtn { get; private set; }
        public static SoundInfo? ClickBtn { get; private set; }
        public static SoundInfo? CurrencyGain { get; private set; }
        public static SoundInfo? CollectBetter { get; private set; }
        public static SoundInfo? SwooshOpen { get; private set; }
        public static SoundInfo? SwooshClose { get; private set; }
        public static SoundInfo? CurrencyReceived { get; private set; }
        public static SoundInfo? NewClickBtn { get; private set; }
        public static SoundInfo? Win { get; private set; }
        public static SoundInfo? Lose { get; private set; }
        public static SoundInfo? Capture { get; private set; }
        public static SoundInfo? EvolveEnd { get; private set; }
        public static SoundInfo? EvolveStart { get; private set; }
    }

    /// <summary>
    /// Has no properties, so it adds nothing to Names.
    /// </summary>
    public static class Master;
}
