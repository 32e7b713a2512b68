/*
 * Builds an office block in three stages that pass a height upwards: Podium returns its roof, each
 * Tier starts at the height before it and returns its own, and Crown sits on the last. Glass,
 * cladding and skin are drawn once, when the object is created, so podium and tiers match. Skin
 * then steers the choice of floors, bands and uprights throughout. With no storeys, Build stops
 * after the podium and puts a RoofGarden on it.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>An office building: a stone podium on the street, and above it glass tiers that step back as they rise.</summary>
sealed class Tower(Site site, Lot lot)
{
    const float Storey = 4, LobbyHeight = 6;

    static readonly Color[] Glasses = Set(0x4E93A8, 0x4B7FB0, 0x58A3A3, 0x3F6890, 0x7BA9C4, 0x5C7F9E);
    static readonly Color[] Claddings = Set(0xF6EEDC, 0xEBD2A6, 0xE2EAEA, 0xD18E6C, 0xF3E2C4, 0x86A5B0, 0xDDB48C);

    readonly Surface glass = new(site.Pick(Glasses), Gloss: 0.8f);
    readonly Color cladding = site.Pick(Claddings);
    readonly Skin skin = site.Pick(Skin.Curtain, Skin.Curtain, Skin.Ribbons, Skin.Piers, Skin.Grid);

    enum Skin { Curtain, Ribbons, Piers, Grid }

    /// <summary>With no storeys, only the podium.</summary>
    public void Build(int storeys)
    {
        // The whole-number Range leaves out its upper end, so a podium has 1 to 3 storeys, or 2 to
        // 4 when it stands alone.
        float floor = Podium(site.Random.Range(1, 4) + (storeys == 0 ? 1 : 0));
        var outline = lot.Outline.Inset(2.5f);
        if (storeys == 0)
        {
            RoofGarden(outline, floor);
            return;
        }

        if (!lot.IsCorner && site.Random.Chance(0.4f))
            outline = CutCorners(outline);
        foreach (float share in site.Pick<float[]>([0.6f, 0.28f, 0.12f], [0.78f, 0.22f], [0.45f, 0.4f, 0.15f], [1]))
        {
            // Shares are cut to whole storeys with at least 2 per tier, so the total can miss the
            // number asked for: 30 at 0.6, 0.28 and 0.12 gives 18 + 8 + 3 = 29, while 5 gives 3 +
            // 2 + 2 = 7.
            floor = Tier(outline, floor, Math.Max(2, (int)(storeys * share)));
            // This also runs after the last tier, so the crown is narrower than the tier beneath
            // it.
            outline = Array.ConvertAll(outline, corner => Vector2.Lerp(lot.Middle, corner, 0.76f));
        }

        Crown(outline, floor);
    }

    /// <summary>
    /// Each corner becomes two points, 16% of the way to its neighbours, so four corners give
    /// eight. The point towards the previous corner must come first, or the outline would cross
    /// itself.
    /// </summary>
    static Vector2[] CutCorners(Vector2[] outline) =>
        [.. outline.SelectMany((corner, i) =>
            new[] { Vector2.Lerp(corner, outline.Corner(i - 1), 0.16f), Vector2.Lerp(corner, outline.Corner(i + 1), 0.16f) })];

    float Podium(int storeys)
    {
        float roof = LobbyHeight + storeys * Storey + 1;
        bool hasShops = site.Random.Chance(0.55f);
        site.Shell.Walls(cladding, lot.Outline, 0, roof, 0.82f);
        site.Shell.Cornice(Cream, lot.Outline, roof - 0.6f, roof, 0.4f);
        site.Trim.Flat(storeys % 2 == 0 ? Sage : Concrete, roof + 0.05f, lot.Outline.Inset(0.6f));
        for (int side = 0; side < lot.Fronts; side++)
        {
            var wall = new Facade(lot.Outline, side);
            if (hasShops)
                Shopfronts.Line(site, wall, 0.4f);
            else
                Lobby(wall, hasEntrance: side == lot.Fronts / 2);
            wall.Ledge(site.Props, Cream, wall.Width / 2, wall.Width, LobbyHeight - 0.5f, LobbyHeight, 0.5f);

            if (skin is Skin.Curtain or Skin.Ribbons)
                GlassFloors(wall, storeys);
            else
                StoneFloors(wall, storeys, hasShops ? LobbyHeight : 0);
        }

        return roof;
    }

    void GlassFloors(Facade wall, int storeys)
    {
        float middle = wall.Width / 2, width = wall.Width - 1.2f, top = LobbyHeight + storeys * Storey;
        wall.Panel(site.Skin, glass.Shaded(0.85f), glass.Shaded(1.3f), middle, width, LobbyHeight, top, 0.1f);
        foreach (float x in wall.Bays(2.4f, 0.6f))
            wall.Panel(site.Trim, White, x, 0.09f, LobbyHeight, top, 0.16f);
        // Bands start one storey up because Podium already lays a ledge at LobbyHeight. Three
        // storeys give a top of 18 and bands at 10 and 14.
        for (float floor = LobbyHeight + Storey; floor < top; floor += Storey)
            wall.Ledge(site.Skin, cladding, middle, width, floor - 0.3f, floor + (skin == Skin.Ribbons ? 0.9f : 0), 0.4f);
        if (skin != Skin.Ribbons)
            return;

        foreach (float x in wall.Bays(7, 1))
            wall.Ledge(site.Props, Hedge.Shaded(site.Random.Range(1, 1.3f)), x, 4.4f, LobbyHeight, LobbyHeight + 0.8f, 0.6f);
    }

    void StoneFloors(Facade wall, int storeys, float piersFrom)
    {
        float[] bays = wall.Bays(4.6f, 0.8f);
        // The 1.6 is the margin of 0.8 at both ends. A wall of 20 with four bays has 4.6 for each,
        // and glazing of 3.5 leaves room for the 0.6 piers between.
        float bay = (wall.Width - 1.6f) / bays.Length, top = LobbyHeight + storeys * Storey;
        foreach (float x in bays)
        {
            for (float floor = LobbyHeight; floor < top; floor += Storey)
                site.Glaze(wall, x, bay - 1.1f, floor + 0.8f, floor + 3.5f);
            wall.Panel(site.Trim, cladding, x, 0.12f, LobbyHeight, top, 0.14f);
        }

        // There is one more pier than there are bays, so that both ends are closed.
        for (int i = 0; i <= bays.Length; i++)
            wall.Pier(site.Props, cladding, 0.8f + i * bay, 0.6f, piersFrom, top + 0.5f, 0.36f);
    }

    void Lobby(Facade wall, bool hasEntrance)
    {
        const float Transom = 3.9f;
        var lit = new Surface(Color.Hex(0x9DABAA), Gloss: 0.5f, Glow: 0.5f);
        float middle = wall.Width / 2, width = wall.Width - 1.6f;
        wall.Panel(site.Skin, lit, glass.Shaded(0.7f), middle, width, 0.4f, LobbyHeight - 0.9f, 0.1f);
        wall.Panel(site.Trim, Iron, middle, width, Transom, Transom + 0.14f, 0.18f);
        float[] rooms = wall.Bays(10, 0.8f);
        foreach (float x in rooms)
            SignSheet.Show(site, wall, Interior.Lobby, x, width / rooms.Length, 0.4f, Transom, 0.14f);
        if (!hasEntrance)
            return;

        wall.Ledge(site.Props, Iron, middle, 7.4f, 3.4f, 4.4f, 2.4f);
        // At 0.86 high the name is 6.88 wide and fits the 7.4 canopy, standing 0.06 in front of
        // it.
        SignSheet.Show(site, wall, site.Pick(Sign.Firms), middle, 3.9f, 0.86f, 2.46f);
    }

    float Tier(Vector2[] outline, float floor, int storeys)
    {
        float roof = floor + storeys * Storey;
        var mesh = site.Skyline;
        for (int side = 0; side < outline.Length; side++)
        {
            var wall = new Facade(outline, side);
            wall.Panel(mesh, GlassAt(floor), GlassAt(roof), wall.Width / 2, wall.Width, floor, roof, 0);
            Clad(wall, floor, storeys);
        }

        // The slab reaches 0.55 out, past the 0.4 of the deepest cladding, so it covers the upper
        // ends. Its top is 1.2 above the returned roof, and the next stage rises from inside that
        // rim.
        mesh.Prism(cladding, outline.Inset(-0.55f), roof - 0.6f, roof + 1.2f);
        return roof;
    }

    /// <summary>Higher panes mirror more sky and less street.</summary>
    Surface GlassAt(float height) => glass.Shaded(Maths.Lerp(0.72f, 1.25f, height / 130));

    void Clad(Facade wall, float floor, int storeys)
    {
        float roof = floor + storeys * Storey, middle = wall.Width / 2;
        // Rounding down makes bays at least as wide as the target: 20 / 3 gives 6 bays of 3.33.
        // The minimum of 1 covers walls narrower than a bay and avoids dividing by zero.
        int bays = Math.Max(1, (int)(wall.Width / (skin == Skin.Curtain ? 3 : 3.8f)));
        float bay = wall.Width / bays;
        for (int storey = 0; storey < storeys; storey++)
        {
            float y = floor + storey * Storey;
            var spandrel = skin is Skin.Ribbons or Skin.Grid ? cladding : GlassAt(y).Shaded(0.74f);
            wall.Panel(skin == Skin.Ribbons ? site.Skyline : site.Skin, spandrel,
                middle, wall.Width + 0.4f, y, y + (skin == Skin.Ribbons ? 1.6f : 1), 0.25f);

            // A few panes catch the light differently, which is what makes a wall read as glass.
            if (site.Random.Chance(0.7f))
                wall.Panel(site.Skin, GlassAt(y).Shaded(site.Pick(1.3f, 1.2f, 0.8f)),
                    bay * (site.Random.Range(0, bays) + 0.5f), bay, y, y + Storey, 0.12f);
        }

        for (int i = 0; i <= bays; i++)
        {
            if (skin is Skin.Piers or Skin.Grid)
                wall.Panel(site.Skyline, cladding, i * bay, skin == Skin.Piers ? 1.4f : 0.8f, floor, roof, 0.4f);
            else
                wall.Panel(site.Skin, skin == Skin.Curtain ? Steel : Slate,
                    i * bay, 0.2f, floor, roof, skin == Skin.Curtain ? 0.33f : 0.18f);
        }
    }

    void Crown(Vector2[] outline, float roof)
    {
        var mesh = site.Skyline;
        mesh.Prism(cladding.Shaded(0.9f), outline, roof, roof + 5);
        if (site.Random.Chance(0.3f))
            mesh.HippedRoof(Color.Hex(0x6FB0A6), outline, roof + 5, 13, 0.04f);
        // The mast starts inside the crown, and its shortest top of roof + 20 still clears the
        // hipped roof, which ends at 5 + 13 = 18.
        if (site.Random.Chance(0.5f))
            mesh.Cylinder(White, lot.Middle.AtHeight(roof), lot.Middle.AtHeight(roof + site.Random.Range(20f, 34f)), 0.9f, 0.25f, 5);
    }

    void RoofGarden(Vector2[] outline, float roof)
    {
        site.Shell.Prism(Concrete, Shapes.Rectangle(lot.Middle, lot.Inward, 8, 6), roof, roof + 4);
        // The shares are 0.15, 0.5 and 0.85, so three trees stand along the first side. Their
        // bases are sunk 1.2 below the roof.
        for (float share = 0.15f; share < 1; share += 0.35f)
            site.Place(site.Pick(Trees.Broadleaves), Vector2.Lerp(outline[0], outline[1], share).AtHeight(roof - 1.2f), 0.65f);
    }
}
