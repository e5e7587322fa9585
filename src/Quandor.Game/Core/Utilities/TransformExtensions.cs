namespace Quandor.Game.Core;

public static class TransformExtensions
{
    /// <param name="immediate">Disables them now, rather than when they leave at the end of the frame.</param>
    public static void DestroyAllChildren(this SceneObject parent, bool immediate = false) =>
        parent.DestroyAllChildrenExcept(null, immediate);

    /// <inheritdoc cref="DestroyAllChildren"/>
    public static void DestroyAllChildrenExcept(this SceneObject parent, SceneObject? except, bool immediate = false)
    {
        foreach (var child in parent.Children.Where(child => child != except).ToList())
        {
            if (immediate) child.Hide();
            child.Destroy();
        }
    }

    /// <summary>Every object is its own rectangle.</summary>
    public static SceneObject GetRectTransform(this Behaviour component) => component.Object;

    public static T GetComponentAndAddIfNotExist<T>(this SceneObject owner) where T : Behaviour =>
        owner.TryGet<T>() ?? owner.Add<T>();

    public static T GetComponentAndAddIfNotExist<T>(this Behaviour component) where T : Behaviour =>
        component.Object.GetComponentAndAddIfNotExist<T>();
}
