/*
 * Keeps the running components whose type overrides the callback and calls them in the order they
 * were offered. The phase bit in Listed marks membership, so repeated offers add nothing. Run
 * drops components that have stopped and clears their bit, so they can be offered again.
 */
using System.Reflection;

namespace Quoxvale.Engine;

/// <summary>The components that override one per-frame callback. It survives any change made while it runs.</summary>
sealed class UpdateList(Phase phase, string callback)
{
    readonly List<Component> components = [];
    readonly Dictionary<Type, bool> overrides = [];

    public void Offer(Component component)
    {
        if ((component.Listed & phase) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= phase;
        components.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }
            // Survivors move down in place; kept never passes i, so no unread entry is
            // overwritten.
            components[kept++] = component;
            component.Call(phase);
        }
        // With five entries and two stopped, this removes two from index 3; components offered
        // meanwhile slide down and first run next time.
        components.RemoveRange(kept, count - kept);
    }

    bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var found))
        {
            var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            overrides[type] = found = method?.DeclaringType != typeof(Component);
        }
        return found;
    }
}
