using System.Diagnostics.CodeAnalysis;

namespace Quandor.Engine;

/// <summary>A kept reference to something destroyed counts as empty.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { Object.IsAlive: true };
}
