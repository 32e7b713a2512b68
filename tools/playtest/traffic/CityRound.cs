using Zephrad.Content;

namespace Zephrad.Playtest;

/// <summary>An endless random way along the city's roads, high enough above them to touch nothing.</summary>
public sealed class CityRound
{
    /// <summary>Metres a second: the pace of a player on a mission.</summary>
    const float Speed = 20;

    const float Height = 9;

    readonly RandomSource dice;
    Arm arm;
    float distance;

    public CityRound(int seed)
    {
        dice = new RandomSource(seed);
        arm = dice.Pick(StreetPlan.City.LayBys).Arm;
    }

    /// <summary>Moves an object on by some seconds.</summary>
    public void Carry(SceneObject load, float seconds)
    {
        distance += Speed * seconds;
        if (distance > arm.Road.Length)
        {
            distance -= arm.Road.Length;
            arm = dice.Pick([.. arm.Far.Junction.Arms.Where(next => next != arm.Far)]);
        }

        load.SetPose(arm.At(distance).AtHeight(Height), Quaternion.FromHeading(arm.DirectionAt(distance).Heading));
    }
}
