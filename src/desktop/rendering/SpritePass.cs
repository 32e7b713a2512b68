/*
 * Turns blob shadows and particles into textured quads through one shared batch. DrawBlobs and
 * DrawParticles each run a complete Begin, AddQuad and Flush round with the view's matrix, so
 * neither relies on the other. The three small textures are painted white on construction, and
 * each quad's colour is packed into its corners. Blobs lie level in the world, while Add works out
 * for each particle the two axes that its quad spans.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zephrad.Desktop;

/// <summary>The soft things in the world: blob shadows and particles.</summary>
sealed class SpritePass(GL gl, SpriteBatch batch)
{
    const int Side = 64;
    const float BlobLift = 0.035f, BlobFadeStart = 60, BlobFadeEnd = 110;

    /// <summary>Half a blob's quad against its stated size: the rest is the blurred rim.</summary>
    const float BlobSpread = 0.7f;

    /// <summary>Puffs thin out this near the camera, where they would hide the road.</summary>
    const float ClearNear = 1, ClearFar = 3.5f;

    static readonly Color BlobColor = Color.Hex(0x0C0E20);

    readonly GpuTexture blob = Paint(gl, PaintBlob), spot = Paint(gl, PaintSpot), flake = Paint(gl, canvas => canvas.Clear(Color.White));

    public void DrawBlobs(List<VisibleMesh> owners, in Viewpoint view, float darkness)
    {
        batch.Begin(view.ViewProjection);
        foreach (var (renderer, distance, _) in owners)
        {
            var (owner, half) = (renderer.Object, renderer.BlobShadow * BlobSpread);
            // The limits are given far end first, so strength falls with distance: 85 gives (85 -
            // 110) / (60 - 110) = 0.5. The last factor fades the blob as its owner tips over, from
            // about 18 degrees of tilt to about 46.
            float strength =
                darkness * Maths.InverseLerp(BlobFadeEnd, BlobFadeStart, distance) * Maths.InverseLerp(0.7f, 0.95f, owner.Up.Y);
            batch.AddQuad(blob, owner.Position + Vector3.UnitY * BlobLift, owner.Right.WithY(0) * half.X, owner.Forward.WithY(0) * half.Y,
                SpriteCorner.Pack(BlobColor.WithAlpha(strength)));
        }

        batch.Flush();
    }

    public void DrawParticles(in Viewpoint view)
    {
        batch.Begin(view.ViewProjection);
        foreach (var emitter in Graphics.Emitters)
        {
            // A null LengthScale compares false here, so particles that are not streaks pass; only
            // streaks without a positive length are skipped.
            if (!emitter.IsDrawn || emitter.LengthScale <= 0)
                continue;

            foreach (ref readonly var particle in emitter.Particles)
                Add(emitter, particle, view);
        }

        batch.Flush();
    }

    void Add(ParticleEmitter emitter, in Particle particle, in Viewpoint view)
    {
        // Local particles are stored relative to the emitter's object and so follow it as it moves
        // and turns; the others are already in world space.
        var (position, velocity) = emitter.IsLocal
            ? (emitter.Object.Position + emitter.Object.ToWorldDirection(particle.Position),
                emitter.Object.ToWorldDirection(particle.Velocity))
            : (particle.Position, particle.Velocity);
        float radius = emitter.SizeOf(particle) / 2;
        var color = emitter.ColorOf(particle);
        var (right, up) = (view.Right, view.Up);

        // A streak lies along its velocity and turns about that line to face the eye. Its length
        // is a multiple of its width: size 0.1 with a scale of 4 gives a quad 0.1 by 0.4. This
        // case comes first, so a streak gets neither the flake's tumbling nor the puff's fading.
        if (emitter.LengthScale is { } length)
        {
            (right, up) = (Vector3.Cross(velocity, position - view.Eye).Normalized, velocity.Normalized * length);
        }
        else if (emitter.Look == ParticleLook.Flake)
        {
            // One angle both spins the flake in the view plane and squeezes its height between 0.6
            // and -0.6, so that it seems to turn over as it falls.
            var (sin, cos) = MathF.SinCos(particle.Angle);
            (right, up) = (right * cos + up * sin, (up * cos - right * sin) * (0.6f * MathF.Cos(particle.Angle * 1.7f)));
        }
        else if (emitter.Look == ParticleLook.Puff)
        {
            color = color.WithAlpha(color.A * Maths.InverseLerp(ClearNear, ClearFar, Vector3.Distance(position, view.Eye)));
        }

        if (color.A > 0 && radius > 0)
        {
            batch.AddQuad(emitter.Look == ParticleLook.Flake ? flake : spot, position, right * radius, up * radius,
                SpriteCorner.Pack(color, addsLight: emitter.Look == ParticleLook.Glow));
        }
    }

    static GpuTexture Paint(GL gl, Action<SKCanvas> paint) => GpuTexture.From(gl, new Picture(Side, Side, paint));

    static void PaintBlob(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.6f);
        using var paint = new SKPaint { Color = Color.White, MaskFilter = blur, IsAntialias = true };
        // The 10 pixel border is nearly three times the blur's sigma, so the rim fades out before
        // the quad's edge. The shape fills 44 of 64 pixels, which at BlobSpread comes to about
        // 0.96 of the stated size.
        canvas.DrawRoundRect(10, 10, Side - 20, Side - 20, 13, 9, paint);
    }

    static void PaintSpot(SKCanvas canvas)
    {
        // The stops are evenly spaced, so alpha is 0.56 at two fifths of the radius. The last must
        // stay 0, since Clamp carries it on into the corners.
        SKColor[] falloff = [.. new[] { 1, 0.88f, 0.56f, 0.2f, 0.04f, 0 }.Select(alpha => (SKColor)Color.White.WithAlpha(alpha))];
        using var gradient = SKShader.CreateRadialGradient(new(Side / 2, Side / 2), Side / 2, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawPaint(paint);
    }
}
