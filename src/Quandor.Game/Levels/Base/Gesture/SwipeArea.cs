/*
 * Judges a drag once it ends. OnBeginDrag stores where it started, OnEndDrag measures the travel
 * from there, and Swiped gets the sign of the longer axis if that axis and side are enabled.
 */
namespace Quandor.Game.Levels;

/// <summary>Tells a swipe in one of the accepted directions from any other drag.</summary>
public abstract class SwipeArea : LevelBehaviour, IDragHandler
{
    public SceneObject? effect;
    public bool xAxis, yAxis, toRight, toLeft, toTop, toBottom;

    private Vector2? startPosition;

    private float swipeMax => yAxis ? Screen.Height / 50 : Screen.Width / 30;

    public virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>
    /// A drag begun while input is closed stores null, so OnEndDrag measures zero travel and
    /// reports nothing.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => startPosition = InputOpen ? pointer.Position : null;

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        var travel = pointer.Position - (startPosition ?? pointer.Position);
        startPosition = null;
        // At 60 frames a second, travel under 60 units is dropped here.
        if (!InputOpen || travel.Length() * Time.Delta < 1) return;

        var (dx, dy) = (Math.Abs(travel.X), Math.Abs(travel.Y));
        if (xAxis && dx > dy && dx > swipeMax && (travel.X > 0 ? toRight : toLeft))
            Swiped(new Vector2(Math.Sign(travel.X), 0));
        if (yAxis && dy > dx && dy > swipeMax && (travel.Y > 0 ? toTop : toBottom))
            Swiped(new Vector2(0, Math.Sign(travel.Y)));
    }

    /// <param name="direction">One of the four unit vectors.</param>
    protected abstract void Swiped(Vector2 direction);
}
