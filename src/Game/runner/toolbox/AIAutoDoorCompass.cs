namespace GlintDash.Runner;

/// <summary>A rival's compass for straight courses: it heads for the lowest door ahead of the kind it wants.</summary>
public sealed class AIAutoDoorCompass : FlatTgtCompass
{
    internal Vector2 _timeRange = new(1, 2);
    internal float _goodProbability;

    private float _nextCheckTime;

    protected override void OnFrame()
    {
        if (isMoveUp)
        {
            target = null;
        }
        else if (RivalMind.IsTimeToDecide(ref _nextCheckTime, _timeRange))
        {
            target = LowestDoorAhead(RivalMind.WantsGoodDoor(_goodProbability));
        }
    }

    private Transform? LowestDoorAhead(bool isGood)
    {
        // Shuffled first, so that the stable sort leaves doors of one height in a random order.
        List<Transform> doors = FrankensteinPartDoor.allDoors;
        Chance.Shuffle(doors);
        Transform[] byHeight = [.. doors.OrderBy(door => door.Position.Y)];
        doors.Clear();
        doors.AddRange(byHeight);
        return doors.Find(door => door.Position.Z >= Transform.Position.Z && RivalMind.IsGood(door) == isGood);
    }
}
