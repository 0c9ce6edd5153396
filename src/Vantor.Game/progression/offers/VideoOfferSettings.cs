namespace Vantor;

/// <summary><c>content/video-offers.json</c>: what the timed offers give, and for how many seconds they stay.</summary>
internal sealed class VideoOfferSettings
{
    public static VideoOfferSettings current { get; private set; } = null!;

    public required Coins flying { get; init; }
    public required BuffOffer[] buffs { get; init; }
    public required Coins[] piles { get; init; }

    public class Offer
    {
        public float chance { get; init; } = 1f;
        public required float lifetime { get; init; }
    }

    public sealed class Coins : Offer
    {
        /// <summary>The reward, as a multiple of the highest tile price met so far.</summary>
        public required float tilePrices { get; init; }
    }

    public sealed class BuffOffer : Offer
    {
        public required BuffType type { get; init; }
    }

    private sealed class Topic() : ContentTopic("video-offers.json")
    {
        public override void Read() => current = ReadFile<VideoOfferSettings>();

        public override void Check()
        {
            Coins[] coins = [current.flying, .. current.piles];
            Require(coins.All(offer => offer.tilePrices > 0f), nameof(Coins.tilePrices), "a video would pay nothing");
            Offer[] all = [.. coins, .. current.buffs];
            Require(all.All(offer => offer.lifetime > 0f), nameof(Offer.lifetime), "must be above 0");
        }
    }
}
