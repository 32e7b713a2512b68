/*
 * Checks nearest-point and path queries against one small mesh shared by the tests. Drawn turns
 * the text map into square polygons, each with its character as the area name. A mask built from
 * those names then limits which squares a query may use.
 */
namespace Zephrad.Tests;

public class NavMeshTests
{
    // Ten-metre squares, north at the top: a road (#) round a block, and a lane (+) through the block.
    static readonly NavMesh Mesh = Drawn(
        "#####",
        "#   #",
        "#+++#",
        "#   #",
        "#   # #");

    static readonly int Road = Mesh.AreaMask("#");

    /// <summary>
    /// From (13, 4) the left road column ends at x = 10, which is 3 m away and inside the radius of
    /// 4. From x = 22 in the lane it is 12 m away, against 18 m to the right column.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4, 1, 3, 4)]
    [InlineData(13, 0, 4, 4, 10, 4)]
    [InlineData(22, 0, 25, 100, 10, 25)]
    [InlineData(-900, 0, 45, 1024, 0, 45)]
    public void The_nearest_point_lies_in_the_masked_areas(float x, float y, float z, float radius, float nearX, float nearZ)
    {
        Assert.True(Mesh.TryFindNearest(new(x, y, z), radius, Road, out var nearest));
        Assert.Equal(new(nearX, 0, nearZ), nearest);
    }

    [Fact]
    public void Nothing_is_found_beyond_the_radius_or_in_an_unknown_area()
    {
        Assert.False(Mesh.TryFindNearest(new(13, 0, 4), 2, Road, out _));
        // Height counts too: the point is over the road but 3 m up, beyond the radius of 2.
        Assert.False(Mesh.TryFindNearest(new(5, 3, 5), 2, Road, out _));
        Assert.False(Mesh.TryFindNearest(new(5, 0, 5), 100, Mesh.AreaMask("none"), out _));
    }

    [Fact]
    public void A_path_is_taut_and_keeps_to_its_mask()
    {
        Vector3 from = new(5, 0, 5), to = new(45, 0, 5);

        // The road route bends at the inner corners of the top row, at z = 40. With the lane
        // allowed, the bends move down to z = 20.
        Assert.Equal([from, new(10, 0, 40), new(40, 0, 40), to], Mesh.FindPath(from, to, Road));
        Assert.Equal([to, new(40, 0, 20), new(10, 0, 20), from], Mesh.FindPath(to, from, NavMesh.AllAreas));
        Assert.Equal([from, new(2, 0, 48)], Mesh.FindPath(from, new(2, 0, 48), Road));
        Assert.Empty(Mesh.FindPath(from, new(65, 0, 5), NavMesh.AllAreas));
    }

    /// <summary>
    /// Rows are reversed so that the bottom one gets index 0 and starts at z = 0.
    /// </summary>
    static NavMesh Drawn(params string[] rows) => new(
        from row in Enumerable.Reverse(rows).Index()
        from cell in row.Item.Index()
        where cell.Item != ' '
        let corner = new Vector2(cell.Index, row.Index) * 10
        select new NavPolygon($"{cell.Item}", corner, corner + new Vector2(0, 10), corner + new Vector2(10), corner + new Vector2(10, 0)));
}
