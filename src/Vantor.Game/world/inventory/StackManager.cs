/*
 * Builds a holder full of models for each stackable currency, once the level and the character are
 * ready, and only for the player with stacking switched on. From then on, currency changes and
 * world changes both lead to SetStack, which shows as many models as are held and arranges the
 * stacks that are not empty in rows of three. ApplyVisibility shows or hides whole holders, apart
 * from those counts.
 */
namespace Vantor;

/// <summary>Shows what the player holds of each stackable currency as a pile on the back.</summary>
public sealed class StackManager : CharacterBehaviour
{
    private const float ScaleSeconds = 0.5f;
    private const float ShowDelay = 0.3f;

    // Each row fills in this order: middle, right, left.
    private static readonly float[] Columns = [0f, 1f, -1f];

    /// <summary>
    /// Stays false until SetUpWhenReady has seen the character.
    /// </summary>
    public bool characterIsPlayer;

    /// <summary>
    /// The number of models built per stack, so larger amounts look the same as a full pile.
    /// </summary>
    internal int m_maxStackSize = 20;
    internal float m_yOffset = 0.3f;
    internal float m_xOffset = 0.3f;

    // A holder's children are its stack's models, bottom first.
    private readonly Dictionary<Currency.Type, Transform> m_stackTransforms = [];

    // The stacks that hold something, in the order in which they came to.
    private readonly List<Currency.Type> m_stackOrder = [];
    private float m_originalScale = 1f;

    private static bool stackingIsOn => ApplicationManager.config.idleArcade.useStackingForPlayer;

    /// <summary>The point that a currency flies to and from.</summary>
    public FollowingUtility GetFollowingUtility(Currency.Type type) =>
        characterIsPlayer && !stackingIsOn ? character.Transform : m_stackTransforms.GetValueOrDefault(type, Transform);

    public void Hide()
    {
        // Also ends a Show still waiting out its delay, which would otherwise scale the stacks up
        // again.
        Transform.KillTweens();
        Transform.TweenScale(0f, ScaleSeconds);
    }

    public void Show()
    {
        Transform.KillTweens();
        Transform.TweenScale(m_originalScale, ScaleSeconds).Delayed(ShowDelay);
    }

    protected override void OnCreate() => GameDatas.onStackingVisibilityUpdated += ApplyVisibility;

    protected override void OnStart()
    {
        // Read before any tween of this class should run, as Hide takes the scale to 0 and Show
        // needs a size to return to.
        m_originalScale = Transform.LocalScale.X;
        StartRoutine(SetUpWhenReady());
    }

    /// <summary>
    /// The last two handlers may not have been added, if set-up stopped early; removing an absent
    /// handler does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        GameDatas.onStackingVisibilityUpdated -= ApplyVisibility;
        GameManager.onWorldChange -= ResetStacks;
        character.inventory.onCurrencyChange -= OnCurrencyChange;
    }

    /// <summary>
    /// False while there is no level, which makes ResetStacks show empty stacks.
    /// </summary>
    private static bool IsUsedInWorld(Currency.Type type) =>
        GameManager.Instance.level.OrNull()?.tilemap.tilemapCurrencies.Contains(type) ?? false;

    private IEnumerator SetUpWhenReady()
    {
        while (!GameManager.levelLoaded || !character.isInitialized) yield return null;
        characterIsPlayer = character is PlayerCharacter;
        if (!characterIsPlayer || !stackingIsOn) yield break;

        foreach (var look in ApplicationManager.assets.currencyAssetList)
        {
            if (look.stackable) m_stackTransforms[look.type] = BuildStack(look);
        }
        GameManager.onWorldChange += ResetStacks;
        character.inventory.onCurrencyChange += OnCurrencyChange;
        // What is already held may bring no change event, so the stacks are filled once here.
        ResetStacks();
        ApplyVisibility();
    }

    private Transform BuildStack(GameAssets.CurrencyAsset look)
    {
        var holder = new SceneObject($"{look.type} stack", Transform).Transform;
        holder.EulerAngles = new(0f, character.Transform.EulerAngles.Y, 0f);
        // Model i sits i offsets up: with 0.3, the first is at 0 and the twentieth at 5.7.
        // SetStack relies on this order of children.
        for (int i = 0; i < m_maxStackSize; i++) look.stackTemplate(holder).Transform.LocalPosition = Vector3.Up * m_yOffset * i;
        return holder;
    }

    private void ResetStacks()
    {
        foreach (var type in m_stackTransforms.Keys)
        {
            // A currency that this world does not use is shown as 0, though the inventory still
            // holds it.
            SetStack(type, IsUsedInWorld(type) ? character.inventory.GetCurrency(type) : 0);
        }
    }

    private void OnCurrencyChange(Currency.Type type, ulong amount)
    {
        if (m_stackTransforms.ContainsKey(type) && IsUsedInWorld(type)) SetStack(type, amount);
    }

    private void SetStack(Currency.Type type, ulong amount)
    {
        var models = m_stackTransforms[type].Children;
        // An amount of 3 shows models 0, 1 and 2; an amount above the number of models shows them
        // all.
        for (int i = 0; i < models.Count; i++) models[i].SceneObject.SetActive((ulong)i < amount);
        // An emptied stack gives up its place and those behind it move up; when it fills again it
        // joins at the end.
        if (amount == 0) m_stackOrder.Remove(type);
        else if (!m_stackOrder.Contains(type)) m_stackOrder.Add(type);

        for (int i = 0; i < m_stackOrder.Count; i++)
        {
            // The fifth stack, i = 4, gives row 1 and column 1, so with an offset of 0.3 it stands
            // at (0.3, 0, -0.3).
            var (row, column) = Math.DivRem(i, Columns.Length);
            m_stackTransforms[m_stackOrder[i]].LocalPosition = new Vector3(Columns[column], 0f, -row) * m_xOffset;
        }
    }

    /// <summary>
    /// Switches the holders and not the models, so a hidden stack keeps its count up to date.
    /// </summary>
    private void ApplyVisibility()
    {
        foreach (var holder in m_stackTransforms.Values) holder.SceneObject.SetActive(ApplicationManager.datas.isStackingVisible);
    }
}
