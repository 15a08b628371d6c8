using AnglerBay.Desktop.Rendering.Gpu;
using static AnglerBay.Desktop.Rendering.Gpu.Writing;

namespace AnglerBay.Desktop.Rendering;

/// <summary>A state that a pass draws in, and the program's file and switches, from which it is compiled.</summary>
internal sealed record Rehearsed(string Pass, string File, string[] Switches, Target Target, Writing Writing)
{
    public DrawState State { get; } = new(ShaderProgram.NameOf(File, Switches), Target, Writing);
}

/// <summary>
/// Every program that each pass of the world draws with, and the states it draws in, at each level of quality. A
/// software driver builds a program's machine code for each state the first time it is drawn in, which can take longer
/// than a frame; <see cref="Rehearsal"/> draws in each of them behind a screen that covers the world. A pass that draws
/// in a state not listed here makes the player wait for that build the first time it does.
/// </summary>
internal static class DrawStates
{
    private static readonly Extras[] LampsOffAndOn = [Extras.None, Extras.Lamps];

    /// <summary>Those of the mirror, the shadow map and the window first: other levels share them.</summary>
    public static IEnumerable<Rehearsed> At(Quality quality)
    {
        var world = WorldTarget(quality);
        if (quality.Shadows != Extras.None)
            yield return new("shadows", "shadow", [], Target.ShadowMap, Solid | Offset);
        if (quality.HasReflections)
        {
            foreach (var lamps in LampsOffAndOn)
                yield return Lit("mirror", Extras.Mirror | lamps, Target.Mirror, Solid | Clip);
            foreach (var sky in Sky(Target.Mirror))
                yield return sky;
        }
        yield return new("confetti", "shapes", ["ON_SCREEN"], Target.Window, Colour | Depth | Blend);

        // Shadows only while the sun is up, lamps only while they are lit, and at dusk both.
        Extras[] shadows = quality.Shadows == Extras.None ? [Extras.None] : [Extras.None, quality.Shadows];
        foreach (var lamps in LampsOffAndOn)
        {
            foreach (var sunlight in shadows)
            {
                yield return Lit("land", sunlight | lamps, world, Solid);
                yield return Lit("people", Extras.Moving | sunlight | lamps, world, Solid);
            }
            yield return new("water", "water", Shaders.Switches(lamps), world, Glass);
            if (quality.HasReflections)
                yield return new("water", "water", Shaders.Switches(Extras.Mirror | lamps), world, Glass);
        }
        foreach (var sky in Sky(world))
            yield return sky;
        yield return new("models", "unlit", [], world, Glass | Depth);
        yield return new("signs", "sign", [], world, Glass);
        yield return new("effects", "shapes", [], world, Glass);
        yield return new("effects", "shapes", ["ROUND"], world, Glass);
        // The stencil is marked unseen, the outline drawn where it is in view, and then faintly through walls.
        yield return new("outlines", "outline", [], world, Blend | Stencil);
        yield return new("outlines", "outline", [], world, Glass | Stencil);
        yield return new("outlines", "outline", [], world, Colour | Blend | Stencil);
        yield return new("markers", "unlit", ["MARKER"], world, Glass | Depth);
    }

    /// <summary>The picture that the world is drawn into at a level of quality.</summary>
    public static Target WorldTarget(Quality quality) =>
        quality.HasSmoothEdges ? Target.SmoothedPicture
        : quality.Coarseness > 1 ? Target.Picture
        : Target.Window;

    /// <summary>The pass that draws with a program, as far as its name tells.</summary>
    public static string PassOf(string program) =>
        Quality.All.SelectMany(At).FirstOrDefault(rehearsed => rehearsed.State.Program == program)?.Pass ?? program;

    /// <summary>The dome, then the sun, moon and stars over it, then the clouds.</summary>
    private static Rehearsed[] Sky(Target target) =>
        [
            new("sky", "sky", ["DOME"], target, Colour | DepthTest),
            new("sky", "sky", [], target, Glass),
            new("sky", "sky", ["CLOUDS"], target, Colour | DepthTest),
        ];

    private static Rehearsed Lit(string pass, Extras extras, Target target, Writing writing) =>
        new(pass, "lit", Shaders.Switches(extras), target, writing);
}
