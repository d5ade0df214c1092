namespace Emberlane.Game;

/// <summary>Makes the lane endless with two segments of scenery that leap over each other.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    public const float map_Length = 40;

    /// <summary>How far into the leading segment a monster stands once the other is out of sight.</summary>
    const float LeapDistance = 10;

    /// <summary>Just under the fighters' feet.</summary>
    const float FloorHeight = -0.01f;

    int moveMapCount;

    public IReadOnlyList<Node> currnet_maps { get; } = [new(), new()];

    /// <summary>Lays out the scenery of a ground from the start of the lane.</summary>
    public void CreateMap(int map_Code)
    {
        foreach (var segment in currnet_maps)
        {
            segment.DestroyChildren();
            HuntingGroundDB.instance.huntingGrounds[map_Code].mapTemplate?.CopyUnder(segment);
        }
        MapInit();
    }

    /// <summary>Puts the segments back at the start of the lane.</summary>
    public void MapInit()
    {
        moveMapCount = 0;
        Lay(0);
        Lay(1);
    }

    /// <summary>Sends the trailing segment ahead when a new monster stands far enough into the leading one.</summary>
    public void MapLengthCheck(Vector3 enemyPosition)
    {
        if (enemyPosition.Z - map_Length * (moveMapCount + 1) >= LeapDistance)
            Lay(++moveMapCount + 1);
    }

    /// <summary>Moves the scenery back along the lane, by an even number of segments.</summary>
    public void ShiftBack(float distance)
    {
        moveMapCount -= (int)(distance / map_Length);
        Lay(moveMapCount);
        Lay(moveMapCount + 1);
    }

    protected override void OnCreate() => Field.instance.Stage.Holding(currnet_maps);

    /// <summary>The segments take turns at the stretches of the lane.</summary>
    void Lay(int stretch) => currnet_maps[stretch % currnet_maps.Count].At(0, FloorHeight, map_Length * stretch);
}
