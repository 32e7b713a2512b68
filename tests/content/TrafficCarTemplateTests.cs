using Zephrad.Content;

namespace Zephrad.Tests;

public class TrafficCarTemplateTests : EngineTest
{
    const int CarsTaken = 40;

    /// <summary>A stock of two or three cars a design runs out, so the taking goes on with cars built on the spot.</summary>
    [Fact]
    public void Cars_built_ahead_come_out_as_cars_built_on_the_spot_to_the_last_random_draw()
    {
        var fromStock = TakeCars(TrafficCarTemplates.All(poolSize: 14));
        Restart();
        var builtOnTheSpot = TakeCars(TrafficCarTemplates.All(poolSize: 0));

        Assert.Equal(builtOnTheSpot, fromStock);
    }

    /// <summary>What sets each car apart, and then the next number that the game would draw.</summary>
    static List<string> TakeCars(List<Template> templates)
    {
        List<string> cars = [];
        for (int i = 0; i < CarsTaken; i++)
        {
            var car = Rng.Pick(templates)();
            var vehicle = car.Get<TrafficSystemVehicle>()!;
            var shell = car.GetAllInChildren<MeshRenderer>()[0];
            cars.Add($"{shell.Object.Parent?.Name} {shell.Material.Color} {vehicle.m_accelerationRate} {vehicle.m_audioClipHorn?.Name}");
        }

        cars.Add($"then {Rng.Value}");
        return cars;
    }
}
