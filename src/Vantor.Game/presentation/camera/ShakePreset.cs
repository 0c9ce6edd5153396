/*
 * Names the shakes that ScreenShakeHelper.ReadPreset turns into a gain, duration, ease and
 * frequency.
 */
namespace Vantor;

public enum ShakePreset
{
    Light,
    Subtle,
    Hard,
    Explosion,
}
