using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Toolbox;
using Linchpin.Game.Museums.Visitors;

namespace Linchpin.Game.Museums;

// Who comes, and when.
public sealed partial class MuseumManager
{
    /// <summary>Seconds without a special visitor before the next one comes.</summary>
    public const float SpecialWait = 120;

    const float GuidedSpecialWait = 5, SpecialSpeed = 0.7f;

    /// <summary>The last step of the guided run at which no special visitor comes.</summary>
    const int QuietStep = 26;

    public required Prefab[] arrNormalVisitors;
    public required Prefab thiefTemplate, rickManTemplate, loverTemplate;

    public bool isWatchedAdsRickMan;

    /// <summary>The star has been found out and has not sung yet.</summary>
    public bool isDetectedStarMusic;

    /// <summary>A figure of the special visitor is on a floor.</summary>
    public bool isInsVisitor;

    float timerEventVisitor, countTimeInsVisitor;
    int idFloorDetectVisitorS;

    public float TimeToShowSpecial { get; set; } = 15;

    public void MoveToFloorVisitorS() => MoveToIndexFloor(idFloorDetectVisitorS, 0);

    /// <summary>
    /// During the guided run no special visitor comes until the run asks for the star, and then only she does.
    /// </summary>
    public static bool MayCome(TypeVisitor kind) => Museum.IsDoneTutorial()
        || kind == TypeVisitor.Lover && Museum.IndexStepTutorial() > QuietStep;

    public Visitor RandomVisitorNormal(SceneObject parent) =>
        Rng.Pick(arrNormalVisitors).Spawn<Visitor>(parent: parent);

    /// <summary>Null while no floor is built.</summary>
    public int? RandomFloorInsVisitor() =>
        lstFloorView.FindAll(floor => floor.state == ItemState.Unlocked) is [_, ..] built ? Rng.Pick(built).id : null;

    /// <summary>Where one of the floor's items of that kind is, in the space of its visitors.</summary>
    public Vector2 GetRandomPosItem(int idFloor, TypeItem typeItem)
    {
        var floor = lstFloorView[idFloor];
        var slots = typeItem == TypeItem.FramePicture ? floor.lstFramePicture : floor.lstBooth;
        return floor.objVisitorContainer.ToLocal(Rng.Pick(slots.FindAll(slot => slot.IsShowing)).Position);
    }

    void ScheduleSpecialVisitor()
    {
        // The guided run cannot end without the star, so she also comes to a museum with nothing on show.
        bool isGuided = !Museum.IsDoneTutorial();
        if (Museum.GetVisitorSpecial() != TypeVisitor.None || Museum.IndexStepTutorial() <= QuietStep
            || Museum.CountFloor() <= 1 || moneyGrowUpAll <= 0 && !isGuided || Museum.IsLoverOnShow())
            return;
        timerEventVisitor += Time.Delta;
        if (timerEventVisitor <= TimeToShowSpecial)
            return;
        (TimeToShowSpecial, timerEventVisitor) = (isGuided ? GuidedSpecialWait : SpecialWait, 0);
        TypeVisitor[] kinds = [TypeVisitor.RickMan, TypeVisitor.Thief, TypeVisitor.Lover];
        Send(isGuided || Museum.IsHaveManagerSkillStar()
            ? TypeVisitor.Lover
            : kinds[RandomByWeight.Choose([1, 1 - Museum.ProbabilityThief(), 1])]);
    }

    /// <summary>Begins a special visitor's stay.</summary>
    public void Send(TypeVisitor kind)
    {
        Museum.SetVisitorSpecial(kind);
        if (kind == TypeVisitor.Thief)
            uiMuseumTop.OnStartTimerThief();
        else if (kind == TypeVisitor.RickMan)
            uiMuseumTop.OnStartTimerRickMan();
        else
            uiMuseumTop.OnStartTimerLover();
    }

    void PlaceSpecialVisitor()
    {
        var kind = Museum.GetVisitorSpecial();
        if (kind == TypeVisitor.None || !MayCome(kind) || isInsVisitor || (countTimeInsVisitor += Time.Delta) <= 0.1f)
            return;
        (isInsVisitor, countTimeInsVisitor) = (true, 0);
        if (RandomFloorInsVisitor() is not { } idFloor)
            return;
        idFloorDetectVisitorS = idFloor;
        var template = kind switch
        {
            TypeVisitor.Thief => thiefTemplate,
            TypeVisitor.Lover => loverTemplate,
            _ => rickManTemplate,
        };
        template.Spawn<Visitor>(parent: lstFloorView[idFloor].objVisitorContainer).Init(idFloor, SpecialSpeed);
    }
}
