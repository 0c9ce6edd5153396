using System.Globalization;

namespace Vantor;

/// <summary>The one persistent application object, through which the game reaches its data.</summary>
public sealed partial class ApplicationManager : Component
{
    public static GameConfig config => GameContent.config;
    public static GameAssets assets => GameContent.assets;
    public static GameDatas datas { get => field ??= new(); private set; }
    public static CultureInfo currentCulture => CultureInfo.InvariantCulture;
    public static uint utcTime => (uint)Runtime.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static void AddCurrency(Currency.Type type, ulong value, FeedbackFlags feedbackFlags = FeedbackFlags.None) =>
        datas.currencyDictionary[type] += value;
}
