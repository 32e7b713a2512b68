/*
 * Compares the car under its object with the one last mirrored on every late frame, and rebuilds
 * the reflection when they differ.
 */
namespace Zephrad.Content;

/// <summary>Mirrors whichever car stands on the turntable that carries it.</summary>
sealed class CarReflection : Component
{
    const float FadeDepth = 1.8f;

    SceneObject? mirroredCar, reflection;

    protected override void OnLateFrame()
    {
        var car = Object.GetInChildren<CarShopModel>()?.Object;
        if (car == mirroredCar)
            return;

        mirroredCar = car;
        reflection?.Destroy();
        reflection = Object.Add(new SceneObject("Reflection"));
        // Vertices go from the piece to the world, then into the turntable's space, whose y = 0 is
        // the mirror plane. The reflection is a child there, so it turns with the table.
        Matrix4x4.Invert(Object.WorldMatrix, out var toTable);
        foreach (var piece in car?.GetAllInChildren<MeshRenderer>() ?? [])
        {
            if (!piece.Enabled || piece.MinDistance > 0 || piece.Material.Blend != Blend.Opaque)
                continue;

            var onTable = new MeshBuilder();
            using (onTable.Transformed(piece.Object.WorldMatrix * toTable))
                onTable.Add(piece.Mesh);
            reflection.Add(Showroom.Piece(piece.Object.Name, Reflections.Of(onTable.Build(), FadeDepth), piece.Material));
        }
    }
}
