namespace Vantor;

/// <summary>A model worn on a skin's bones. Its mesh is made when it is first put on.</summary>
internal sealed class Garment(string model, MeshRenderer wearer, bool fine) : Component
{
    protected override void OnCreate() => Model.Load(model).AddOnBonesOf(wearer, SceneObject, fine);
}
