namespace Vantor.Tools.Bench;

/// <summary>The costs of some frames.</summary>
internal sealed class Recording(FrameCost[] frames)
{
    private FrameCost[] Frames => frames;

    public double MeanBytes => frames.Average(frame => frame.Bytes);

    /// <summary>How much longer they took than at the game's own frame rate.</summary>
    public double OverrunMs => frames.Sum(frame => Math.Max(0.0, frame.FrameMs - HeadlessGame.FrameTime * 1000.0));

    /// <summary>The frames without a world, and whatever stalls the others.</summary>
    public double LoadingMs =>
        frames.Sum(frame => frame.Loading ? frame.FrameMs : 0.0) + Where(frame => !frame.Loading).OverrunMs;

    public static Recording Join(IEnumerable<Recording> recordings) => new([.. recordings.SelectMany(recording => recording.Frames)]);

    public Recording Where(Predicate<FrameCost> wanted) => new(Array.FindAll(frames, wanted));

    /// <param name="share">Of the frames that are no slower: 0.5 for the median, 1 for the worst.</param>
    public double FrameMs(double share) => Percentile(frame => frame.FrameMs, share);

    /// <inheritdoc cref="FrameMs"/>
    public double StepMs(double share) => Percentile(frame => frame.StepMs, share);

    /// <summary>Depends less on what else the machine is doing than the time a frame takes.</summary>
    public double MeanCpuMs => frames.Average(frame => frame.CpuMs);

    public override string ToString() => FormattableString.Invariant(
        $"{frames.Length} frames, median {FrameMs(0.5):F1} ms, worst {FrameMs(1):F1} (step {StepMs(1):F1}), {MeanBytes:F0} B, processor {MeanCpuMs:F1} ms");

    private double Percentile(Func<FrameCost, double> cost, double share) =>
        frames.Select(cost).Order().ElementAt((int)Math.Ceiling(share * frames.Length) - 1);
}
