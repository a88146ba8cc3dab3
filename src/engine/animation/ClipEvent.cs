/*
 * SendTo finds the named method by reflection, public or not, on the node's components and calls
 * it with the clip's argument or none.
 */
using System.Reflection;

namespace Quoxvale.Engine;

/// <summary>A call that a clip makes by name at a time.</summary>
sealed record ClipEvent(float Time, string Method, object? Argument)
{
    const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public void SendTo(Node node)
    {
        object[] arguments = Argument is null ? [] : [Argument];
        var received = false;
        // A copy, because a called method may add or remove components during the loop.
        foreach (var component in node.Components.ToArray())
        {
            var method = component.GetType().GetMethod(Method, AnyInstanceMethod, Type.GetTypeArray(arguments));
            if (method is null || component.IsDestroyed)
                continue;
            received = true;
            // Without this flag a failure would reach Log.Guard wrapped in a
            // TargetInvocationException.
            Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        if (!received)
            Log.Error($"No component of {node.Path} takes the clip event {Method}.");
    }
}
