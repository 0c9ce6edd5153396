namespace Vantor;

/// <summary>The chain of objectives that leads the player through the game.</summary>
public sealed class ObjectiveScriptable
{
    public Objective[] objectiveList = [];

    public sealed class Objective
    {
        public required ObjectiveInfo objectiveInfo;

        public ObjectiveInfo.Type type => objectiveInfo.type;
    }
}
