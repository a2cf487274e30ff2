using System.Reflection;
using Linchpin.Engine.Physics2D.Simulation;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Engine.Objects;

// The calls that physics makes after each step, once for each pair of colliders.
public abstract partial class Component
{
    static readonly Dictionary<Type, (bool Contact, bool Trigger)> StayListeners = [];

    (bool Contact, bool Trigger)? hearsStay;

    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>Every later step of the contact, asleep or not.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>Also when the other collider has been disabled or destroyed.</summary>
    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every later step of the overlap, asleep or not.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other collider has been disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Stay calls are made only for touches where somebody overrides them.</summary>
    internal bool HearsStay(bool isTrigger)
    {
        var (contact, trigger) = hearsStay ??= FindStayOverrides(GetType());
        return isTrigger ? trigger : contact;
    }

    internal void Tell(TouchPhase phase, bool isTrigger, in Contact contact)
    {
        try
        {
            switch (phase, isTrigger)
            {
                case (TouchPhase.Enter, false): OnContactEnter(contact); break;
                case (TouchPhase.Stay, false): OnContactStay(contact); break;
                case (TouchPhase.Exit, false): OnContactExit(contact); break;
                case (TouchPhase.Enter, true): OnTriggerEnter(contact.Other); break;
                case (TouchPhase.Stay, true): OnTriggerStay(contact.Other); break;
                case (TouchPhase.Exit, true): OnTriggerExit(contact.Other); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    static (bool, bool) FindStayOverrides(Type type)
    {
        if (!StayListeners.TryGetValue(type, out var found))
            StayListeners[type] = found =
                (Overrides(type, nameof(OnContactStay)), Overrides(type, nameof(OnTriggerStay)));
        return found;

        static bool Overrides(Type type, string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
    }
}
