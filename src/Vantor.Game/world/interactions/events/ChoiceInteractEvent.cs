namespace Vantor;

/// <summary>A character's three options. They act by themselves; the first is behind a video.</summary>
public sealed class ChoiceInteractEvent(
    Sprite sprite, Sprite outlineSprite, Template choiceUI, IReadOnlyList<ChoiceInteractEvent.Option> offered, string rvName)
    : ARewardedInteractEvent(sprite, outlineSprite)
{
    public const int OptionCount = 3;

    public IReadOnlyList<Option> options => offered;

    public override string GetInteractBtnEventName() => rvName;

    public override Template GetInteractCustomUI() => choiceUI;

    public override bool UseCustomUI() => true;

    public override bool UseInteractDefaultBtn() => false;

    public override void InteractBehaviour() { }

    public void OnOptionClicked(int index) => offered.ElementAtOrDefault(index)?.action(false);

    /// <param name="action">Told whether the option is only being restored.</param>
    public sealed record Option(string name, Sprite sprite, Action<bool> action);
}
