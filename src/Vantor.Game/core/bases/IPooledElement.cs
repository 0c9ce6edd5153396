namespace Vantor;

public interface IPooledElement
{
    /// <summary>Before the element is reparented and activated.</summary>
    void OnElementWasTakenFromPool();

    /// <summary>Before the element is reparented and deactivated, and once when it is made.</summary>
    void OnElementWasPutInPool();
}
