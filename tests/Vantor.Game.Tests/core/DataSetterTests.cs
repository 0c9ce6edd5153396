/*
 * Checks that two setters on the game's data do more than store a value: one raises an event, the
 * other switches shadows and outlines.
 */
namespace Vantor.Game.Tests;

/// <summary>The saved values whose setters tell the game or change what it draws.</summary>
public sealed class DataSetterTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static GameDatas Datas => ApplicationManager.datas;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SettersRaiseTheirEventsOnlyWhenTheyShould()
    {
        int shown = 0;
        GameDatas.onShopSetVisible += () => shown++;
        // Written to the saved data directly, past the setter, to get a known start without
        // raising the event. Of the two assignments that follow, only the first changes the value,
        // so the count is 1.
        Datas.savedDatas.shopBtnVisible = false;
        Datas.shopBtnVisible = true;
        Datas.shopBtnVisible = true;
        Assert.Equal(1, shown);
        (int, bool, bool)[] steps = [(0, false, false), (1, true, false), (3, true, false), (2, true, true)];
        // Shadows are off only at quality 0 and outlines on only at 2, so a higher number does not
        // simply mean more effects.
        foreach (var (quality, shadows, outlines) in steps)
        {
            Datas.inGameQuality = quality;
            Assert.Equal((shadows, outlines), (Datas.enableShadow, Quality.Outlines));
        }
    }
}
