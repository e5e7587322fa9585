/*
 * Turns the text of a call into a delegate and adds it to a signal. Wire passes each call to Bind,
 * which splits it with Syntax, gathers candidate targets, and picks the first method whose name
 * and parameters fit. All lookup happens at wiring, so a call that fits nothing fails there and
 * not when the signal is raised. Raising only reaches Invoke with the target and method already
 * chosen.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quandor.Engine;

/// <summary>
/// Wires calls written as "door.Hide", "dog.SetTrigger(Jump)" or "lamp.Image.Enabled(false)" to a signal.
/// A bare "Open" is looked for on the object itself, then on its ancestors within the template.
/// </summary>
internal sealed partial class CallBinder(ValueReader reader)
{
    public void Wire(object signal, Value calls, SceneObject self)
    {
        foreach (var call in calls.Items)
        {
            // The carried type is T for a Signal<T>, and null for a plain Signal.
            var bound = Bind(call, self, signal.GetType().GenericTypeArguments.FirstOrDefault());
            if (signal is Signal plain) plain.Add(() => bound(null));
            else ((IValueSignal)signal).Add(bound);
        }
    }

    /// <summary>
    /// Nearest first, ending with the root, or with the topmost object if the root is not met.
    /// </summary>
    private static IEnumerable<SceneObject> Upwards(SceneObject self, SceneObject? root) =>
        self == root || self.Parent is null ? [self] : Upwards(self.Parent, root).Prepend(self);

    private static void Invoke(object target, MethodInfo method, object?[] arguments)
    {
        // Without this flag, an exception from the method would arrive wrapped in a
        // TargetInvocationException.
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        // A returned routine has to be run by its behaviour; other results are dropped.
        if (result is Routine routine && target is Behaviour owner) owner.Run(routine);
    }

    /// <summary>
    /// A single prefix is taken as the object, so a type can be named only after one:
    /// "lamp.Image.Enabled(false)" gives lamp, Image, Enabled and false.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<object>[\w/-]+)\.)?(?:(?<type>\w+)\.)?(?<method>\w+)(?:\((?<arguments>.*)\))?$")]
    private static partial Regex Syntax();

    private Action<object?> Bind(Value call, SceneObject self, Type? carried)
    {
        var parts = Syntax().Match(call.Text) is { Success: true } match ? match.Groups
            : throw call.Error($"'{call.Text}' is not a call");
        var name = parts["method"].Value;
        var given =
            parts["arguments"].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var objects =
            parts["object"].Success ? [call.Object(parts["object"].Value, self)] : Upwards(self, call.Scope.Root);
        // An object's behaviours come before the object itself, so theirs wins when both have a
        // fitting method.
        var targets = objects.SelectMany(o => o.Behaviours.Append<object>(o))
            .Where(t => !parts["type"].Success || t.GetType().Name == parts["type"].Value);
        foreach (var target in targets)
        {
            // The set_ form reaches property setters: "Enabled(false)" can call set_Enabled.
            foreach (var method in target.GetType().GetMethods()
                .Where(method => method.Name == name || method.Name == $"set_{name}"))
            {
                var parameters = method.GetParameters();
                // With no argument written, a method whose one parameter is exactly the carried
                // type receives the raised value.
                if (given.Length == 0 && parameters is [var only] && only.ParameterType == carried)
                    return value => Invoke(target, method, [value]);
                if (parameters.Length != given.Length) continue;
                // Arguments are converted once, here, and the same array serves every raise.
                var arguments = given.Select((text, i) => reader.Read(
                    new Value(call.Node with { Text = text }, call.Scope), parameters[i].ParameterType, self))
                    .ToArray();
                return _ => Invoke(target, method, arguments);
            }
        }

        throw call.Error($"there is no method '{name}' with {given.Length} argument(s) for '{call.Text}'");
    }
}
