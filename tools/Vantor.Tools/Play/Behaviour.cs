namespace Vantor.Tools.Play;

/// <summary>One part of how the automatic player plays.</summary>
internal abstract class Behaviour
{
    public AutoPlayer Player { protected get; set; } = null!;

    protected static GameDatas Datas => ApplicationManager.datas;
    protected Hands Hands => Player.Hands;

    /// <summary>Notes what the player is about. True, for a habit to return.</summary>
    protected bool Doing(string what)
    {
        Player.Diary.Note(what);
        return true;
    }
}
