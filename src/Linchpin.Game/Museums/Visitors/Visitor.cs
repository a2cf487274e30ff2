using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Museums.Visitors;

/// <summary>
/// Someone who walks across a floor, in front of the booths or behind them. An ordinary one stops once at an item and
/// leaves a coin. Places count in halves of a screen unit from the floor's middle.
/// </summary>
public class Visitor : Component
{
    const float Entrance = 543, Exit = 600, FloorEdge = 490, Reach = 10;

    public required Skeleton skeletonAnimation;

    [ClipName]
    public string? strIdle1, strHit, strWalk, strWatchItem;
    public TypeVisitor typeVisitor;

    protected int idFloorCheck;

    /// <summary>The row it walks in.</summary>
    protected TypeItem indexShow;

    bool isShowOnLeft, isWatchItem;
    float speed;
    Vector2 posItem;

    public bool IsMove { get; set; }

    protected static MuseumManager Manager => MuseumManager.instance;

    protected int Order
    {
        set => Get<Canvas>()?.order = value;
    }

    bool IsInFront => indexShow == TypeItem.Booth;

    public virtual void Init(int _idFloor, float _speed)
    {
        idFloorCheck = _idFloor;
        SetIndexShow();
        OnSetScale();
        SetOrderSorting();
        if (typeVisitor == TypeVisitor.Normal)
            posItem = Manager.GetRandomPosItem(_idFloor, indexShow);
        Object.LocalPosition = SetPositionIns();
        speed = _speed;
        OnContinueMove();
    }

    public virtual void OnSetScale() { }

    /// <summary>Picks a row in which there is something to see.</summary>
    public virtual void SetIndexShow()
    {
        var floor = Museum.GetFloor(idFloorCheck);
        indexShow = (floor.Shows(TypeItem.Booth), floor.Shows(TypeItem.FramePicture)) switch
        {
            (true, false) => TypeItem.Booth,
            (false, true) => TypeItem.FramePicture,
            _ => (TypeItem)Rng.Range(0, 2),
        };
    }

    public virtual void SetOrderSorting() => Order = IsInFront ? 3 : 1;

    /// <summary>Picks the side to come from, which during the guided run is always the left.</summary>
    public virtual Vector2 SetPositionIns()
    {
        isShowOnLeft = !Museum.IsDoneTutorial() || Rng.Range(0, 2) == 1;
        if (!isShowOnLeft)
            FlipX();
        float x = Entrance + Rng.Range(10, 20);
        return new Vector2(isShowOnLeft ? -x : x, IsInFront ? -Rng.Range(283, 293) : -140);
    }

    public virtual void PlayWalk() => SetAnimation(strWalk, true);

    public virtual void FlipX() => Object.FlipX();

    public virtual void StopMove() => IsMove = false;

    public virtual void ContinueMove() => OnContinueMove();

    public virtual void DestroyObject() => Object.Destroy();

    /// <summary>The amount that this visitor's popup announces.</summary>
    public virtual decimal GetMoneyGift() => 0;

    /// <summary>The player has watched this visitor's advertisement.</summary>
    public virtual void OnShowGift() { }

    public void OnContinueMove()
    {
        IsMove = true;
        PlayWalk();
    }

    protected void SetAnimation(string? _name, bool _loop, Action? onComplete = null)
    {
        if (!string.IsNullOrEmpty(_name))
            skeletonAnimation.Play(_name, _loop)?.Completed += onComplete;
    }

    protected override void OnUpdate()
    {
        if (!IsMove)
            return;
        float heading = isShowOnLeft ? 1 : -1;
        float x = Object.LocalPosition.X + heading * speed * 2 * MuseumManager.PointsPerUnit * Time.Delta;
        Object.SetXLocalPosition(x);
        if (typeVisitor == TypeVisitor.Normal && !isWatchItem && MathF.Abs(x - WatchingPoint(heading)) < Reach)
            OnWatchItem();
        if (x * heading > Exit)
            DestroyObject();
    }

    /// <summary>A step short of the item, so that the visitor faces it and does not hide it.</summary>
    float WatchingPoint(float heading) => posItem.X - heading * 90;

    void OnWatchItem()
    {
        isWatchItem = true;
        StopMove();
        SetAnimation(strWatchItem, false);
        After(1, EndWatchItem);
    }

    void EndWatchItem()
    {
        var start = new Vector2(posItem.X, IsInFront ? -143 : 118);
        float x = Math.Clamp(Object.LocalPosition.X + Rng.Range(-100, 100), -FloorEdge, FloorEdge);
        Manager.OnInstanceMoney(idFloorCheck, start, new Vector2(x, IsInFront ? Object.LocalPosition.Y : -62));
        OnContinueMove();
    }
}
