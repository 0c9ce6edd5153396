namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    private const int MostWheelTurns = 60;

    /// <summary>Turns the wheel over the list that a widget is in, until the widget can be tapped.</summary>
    public HeadlessGame ScrollTo(string name)
    {
        var widget = FindWidget(name);
        var view = widget.SceneObject.GetInParents<ScrollView>()!.RectTransform.WorldRect;
        for (int turn = 0; turn < MostWheelTurns && !CanTap(widget); turn++)
        {
            Wheel(Math.Sign(widget.WorldRect.Center.Y - view.Center.Y), view.Center).Wait(seconds: 0.3f);
        }
        return this;
    }
}
