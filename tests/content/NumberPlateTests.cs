using Zephrad.Content;

namespace Zephrad.Tests;

public sealed class NumberPlateTests : EngineTest
{
    /// <summary>
    /// Each painted face must be seen from outside the car and read left to right and top to bottom by whoever looks at it,
    /// at the nose as at the tail: a face turned the wrong way is mirrored, or is not drawn at all.
    /// </summary>
    [Fact]
    public void Every_showroom_car_wears_its_name_on_plates_that_read_the_right_way_round_from_the_front_and_the_back()
    {
        foreach (var design in CarDesigns.Catalogue.Where(design => !design.IsTraffic))
        {
            var plates = Assert.Single(CarModel.Build(design).Root.GetAllInChildren<MeshRenderer>(),
                renderer => renderer.Material.Texture is { IsReadAtAngles: true });

            var ends = new List<float>();
            var (vertices, indices) = (plates.Mesh.Vertices, plates.Mesh.Indices);
            for (int i = 0; i < indices.Length; i += 6)
            {
                Vertex[] quad = [.. indices[i..(i + 6)].Distinct().Select(index => vertices[index])];
                var outward = quad[0].Normal;
                var viewersRight = Vector3.Cross(Vector3.UnitY, -outward);
                var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);

                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0, $"{design.Name}: a plate is wound inwards.");
                Assert.True(Vector3.Dot(Along(quad, v => (float)v.U), viewersRight) > 0, $"{design.Name}: a plate is mirrored.");
                Assert.True(Vector3.Dot(Along(quad, v => (float)v.V), Vector3.UnitY) < 0, $"{design.Name}: a plate is upside down.");
                ends.Add(MathF.Sign(outward.Z));
            }

            Assert.Contains(-1, ends);
            Assert.Equal(design.Face == CarFace.Sharp ? 1 : 2, ends.Count);
        }
    }

    /// <summary>The first frame that shows a car would otherwise stop to letter its plates.</summary>
    [Fact]
    public void A_showroom_cars_plates_are_lettered_on_another_thread_as_soon_as_its_model_is_built()
    {
        var plates = Assert.Single(CarModel.Build(CarDesigns.Catalogue[^1] with { Name = "Unsold" }).Root.GetAllInChildren<MeshRenderer>(),
            renderer => renderer.Material.Texture is { IsReadAtAngles: true });

        Assert.NotNull(plates.Material.Texture!.PaintedAhead);
    }

    /// <summary>From the corners where the texture coordinate is least to where it is most.</summary>
    static Vector3 Along(Vertex[] quad, Func<Vertex, float> coordinate)
    {
        float middle = quad.Average(coordinate);
        return Mean(quad.Where(v => coordinate(v) > middle)) - Mean(quad.Where(v => coordinate(v) < middle));

        static Vector3 Mean(IEnumerable<Vertex> corners) => corners.Aggregate(Vector3.Zero, (sum, v) => sum + v.Position / 2);
    }
}
