namespace Vantor.Engine;

public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    BackAndForth,

    /// <summary>Each loop goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}
