using System.Reflection;

namespace Vantor.Engine;

// Contact steps end each physics step. They reach the running components on the objects of both colliders and of
// their bodies.
public abstract partial class Component
{
    [KeepBetweenRuns]
    private static readonly Dictionary<Type, Contact> OverriddenContactSteps = [];

    /// <summary>The contacts whose steps this kind of component overrides.</summary>
    internal Contact ContactSteps
    {
        get
        {
            var type = GetType();
            if (OverriddenContactSteps.TryGetValue(type, out var steps)) return steps;
            steps = IfOverridden(type, nameof(OnTriggerEnter), Contact.TriggerEnter)
                | IfOverridden(type, nameof(OnTriggerStay), Contact.TriggerStay)
                | IfOverridden(type, nameof(OnTriggerExit), Contact.TriggerExit)
                | IfOverridden(type, nameof(OnCollisionEnter), Contact.CollisionEnter);
            return OverriddenContactSteps[type] = steps;
        }
    }

    /// <summary>Also for a collider that appears, or is switched on, inside.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step after the one of the entry.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>
    /// Every entry has its exit: it also comes, in the next physics step, when either collider was switched off or
    /// destroyed. <paramref name="other"/> may therefore no longer be alive.
    /// </summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solids, one of them on a dynamic body, began to touch.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    internal void Run(Contact contact, Collider other)
    {
        if (!IsRunning) return;
        try
        {
            switch (contact)
            {
                case Contact.TriggerEnter: OnTriggerEnter(other); break;
                case Contact.TriggerStay: OnTriggerStay(other); break;
                case Contact.TriggerExit: OnTriggerExit(other); break;
                case Contact.CollisionEnter: OnCollisionEnter(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}, {contact} step", exception);
        }
    }

    private static Contact IfOverridden(Type type, string method, Contact contact) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])!.DeclaringType
            == typeof(Component)
            ? Contact.None
            : contact;
}

