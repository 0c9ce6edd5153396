/*
 * Builds six hidden ball places in a row and shows them by two counts. MaxZorbelAmount decides how
 * many places are visible, ArenaZorbelAmount how many of them hold a ball.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A place for each member of a team, with a ball in it while that member can still fight.</summary>
public sealed class ArenaZorbelsDisplay : Component
{
    private const int Places = 6;

    private ArenaZorbelDisplay[] m_arenaZorbelDisplayArray = [];
    private int m_maxZorbelAmount;
    private int m_arenaZorbelAmount;

    public int MaxZorbelAmount
    {
        get => m_maxZorbelAmount;
        set
        {
            m_maxZorbelAmount = value;
            // With a value of 4, places 0 to 3 show and 4 and 5 hide. Zero hides the whole row,
            // and a value above 6 shows just the six.
            foreach (var (i, place) in m_arenaZorbelDisplayArray.Index()) place.SceneObject.SetActive(i < value);
        }
    }

    public int ArenaZorbelAmount
    {
        get => m_arenaZorbelAmount;
        set
        {
            m_arenaZorbelAmount = value;
            foreach (var (i, place) in m_arenaZorbelDisplayArray.Index()) place.IsAvailable = i < value;
        }
    }

    /// <summary>
    /// The ball count is set first, then the number of places.
    /// </summary>
    public void ShowFullTeam(int size) => MaxZorbelAmount = ArenaZorbelAmount = size;

    internal static ArenaZorbelsDisplay Build(float ballSize)
    {
        ArenaZorbelDisplay[] places = [.. Enumerable.Range(0, Places).Select(_ => ArenaZorbelDisplay.Build(ballSize).Hidden())];
        return Row(places).Named("Zorbels").Gap(4f)
            .SceneObject.Add(new ArenaZorbelsDisplay { m_arenaZorbelDisplayArray = places });
    }
}
