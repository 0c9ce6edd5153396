using AdsManagement;
using SkiaSharp;

namespace Vantor.Tools.Play;

/// <summary>Photographs the window every few seconds of a run, and logs an error for a picture that is blank.</summary>
/// <param name="folder">Null to keep no pictures.</param>
internal sealed class Album(LiveWindow window, Diary diary, string? folder)
{
    private const double SecondsApart = 2;

    // Also catches a HUD that is drawn over a missing world.
    private const float MostOfOneColour = 0.5f;

    private double _due;

    private static bool IsCoveredOnPurpose => !GameManager.levelLoaded
        || FadeManager.Instance.m_fadeEffect.IsRunning
        || SceneTree.Find<SceneLoading>() is not null
        || SceneTree.Find<ASimulatedAdView>() is not null;

    public void TakePictureIfDue()
    {
        if (diary.Seconds < _due || IsCoveredOnPurpose) return;
        _due = diary.Seconds + SecondsApart;
        diary.First("picture");
        byte[] png = window.Photograph();
        if (folder is not null) File.WriteAllBytes(Path.Join(Directory.CreateDirectory(folder).FullName, FileName), png);
        using var picture = SKBitmap.Decode(png);
        var pixels = picture.Pixels;
        float share = pixels.CountBy(pixel => pixel).Max(colour => colour.Value) / (float)pixels.Length;
        if (share > MostOfOneColour) Log.Error($"The picture {FileName} is blank: {share:P0} of it is one colour");
    }

    private string FileName => $"{diary.Seconds:0000}.png";
}
