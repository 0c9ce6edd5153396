/*
 * Moves seven settings between public fields and Runtime.Settings, one fixed key for each.
 * LoadDatas starts from a new instance, so the field initialisers serve as defaults, and passes
 * each field by reference to the Read overload of its type. SaveDatas sends the same fields
 * through the matching Write overloads. Booleans travel as 0 or 1 and floats as text, so a type's
 * Read and Write must change together.
 */
using System.Globalization;

namespace Vantor;

public sealed partial class GameDatas
{
    /// <summary>A copy of seven settings in the key-value store. The ones that the game obeys are in the saved record.</summary>
    public sealed class PlayerPrefDatas
    {
        /// <summary>
        /// A changed key no longer finds the value stored under the old one, and the field falls
        /// back to its initialiser.
        /// </summary>
        private const string SoundKey = "muM46mbgv4674mblh353";
        private const string VibrationKey = "kb457hfj343jbj3535l2";
        private const string JoystickKey = "kb457hfj343jbj3535l3";
        private const string SfxVolumeKey = "35ljnmh3546754jkbj078jh";
        private const string MusicVolumeKey = "387649jvukg3563jv2gvhjkh";
        private const string NotificationsKey = "mihsd5fg74df2gh1df5g7h";
        private const string FirstTimeOEPopupKey = "sfg57d3g496z8edf32g1sdhs";

        public bool soundActive = true;
        public bool vibrationActive = true;
        public bool joystickVisible;
        public float sfxVolume = 1f;
        public float musicVolume = 1f;
        public bool enableNotifications = true;
        public bool firstTimeOEPopup = true;

        public static PlayerPrefDatas LoadDatas()
        {
            var copy = new PlayerPrefDatas();
            Read(SoundKey, ref copy.soundActive);
            Read(VibrationKey, ref copy.vibrationActive);
            Read(JoystickKey, ref copy.joystickVisible);
            Read(MusicVolumeKey, ref copy.musicVolume);
            Read(SfxVolumeKey, ref copy.sfxVolume);
            Read(NotificationsKey, ref copy.enableNotifications);
            Read(FirstTimeOEPopupKey, ref copy.firstTimeOEPopup);
            return copy;
        }

        public void SaveDatas()
        {
            Write(SoundKey, soundActive);
            Write(VibrationKey, vibrationActive);
            Write(JoystickKey, joystickVisible);
            Write(MusicVolumeKey, musicVolume);
            Write(SfxVolumeKey, sfxVolume);
            Write(NotificationsKey, enableNotifications);
            Write(FirstTimeOEPopupKey, firstTimeOEPopup);
        }

        /// <summary>
        /// The field's present value doubles as the fallback: soundActive goes in as 1. Any stored
        /// number but 0 reads as true.
        /// </summary>
        private static void Read(string key, ref bool value) => value = Runtime.Settings.GetInt(key, value ? 1 : 0) != 0;

        private static void Read(string key, ref float value)
        {
            // Missing or malformed text fails to parse and leaves the default in place.
            if (float.TryParse(Runtime.Settings.GetString(key), CultureInfo.InvariantCulture, out float stored)) value = stored;
        }

        private static void Write(string key, bool value) => Runtime.Settings.SetInt(key, value ? 1 : 0);

        /// <summary>
        /// Both directions use the invariant culture. With a decimal comma, 0.5 would be written as
        /// "0,5", which the invariant Read takes for 5.
        /// </summary>
        private static void Write(string key, float value) =>
            Runtime.Settings.SetString(key, value.ToString(CultureInfo.InvariantCulture));
    }
}
