/*
 * Checks 3D rays, overlaps and camera picking against one fixed row of shapes. The constructor
 * builds the row for each test case, since xUnit makes a new instance every time, and Dispose ends
 * the game afterwards. Distances follow from the shapes' half size of 0.5.
 */
using System.Numerics;
using Velmora.TestHost;
using static Velmora.Engine.Tests.Physics3D.Scene3D;

namespace Velmora.Engine.Tests.Physics3D;

/// <summary>Along +z from the origin: sphere S1 (layer 0) at z 5, box B (layer 8) at z 10, trigger T at z 15.</summary>
public class RaycastTests3D : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists when the shapes are
    /// added.
    /// </summary>
    private readonly TestGame game = NewGame();

    public RaycastTests3D()
    {
        Sphere("S1", new Vector3(0f, 0f, 5f), body: false);
        Box("B", new Vector3(0f, 0f, 10f), Vector3.One).Layer = 8;
        Box("T", new Vector3(0f, 0f, 15f), Vector3.One, trigger: true);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A length of 9 reaches S1 at 4.5 but ends short of B at 9.5, and 2 reaches nothing. The mask
    /// 1 &lt;&lt; 8 keeps only B, its complement everything else.
    /// </summary>
    [Theory]
    [InlineData(Physics.AllLayers, true, float.PositiveInfinity, "S1,B,T", 4.5f)]
    [InlineData(Physics.AllLayers, false, float.PositiveInfinity, "S1,B", 4.5f)]
    [InlineData(1 << 8, true, float.PositiveInfinity, "B", 9.5f)]
    [InlineData(~(1 << 8), true, float.PositiveInfinity, "S1,T", 4.5f)]
    [InlineData(Physics.AllLayers, true, 9f, "S1", 4.5f)]
    [InlineData(Physics.AllLayers, true, 2f, "", 0f)]
    public void Rays_honour_masks_triggers_and_length(int mask, bool hitTriggers, float maxDistance, string expected, float firstDistance)
    {
        Physics.QueriesHitTriggers = hitTriggers;

        var all = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, maxDistance, mask);
        bool any = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, maxDistance, mask);

        Assert.Equal(expected, string.Join(",", all.Select(h => h.Collider!.Name)));
        Assert.Equal(expected.Length > 0, any);
        // The hit converts to bool and has to agree with the returned value on a miss too.
        Assert.Equal(any, (bool)hit);
        if (any) Assert.Equal(firstDistance, hit.Distance, 3);
    }

    [Fact]
    public void A_hit_gives_the_entry_point_and_the_face_normal()
    {
        // Coming back from z 20 the ray crosses T first; the mask skips it, so B is met on its far
        // face at 10.5, 9.5 away.
        Assert.True(Physics.Raycast(new Ray(new Vector3(0.3f, 0.2f, 20f), -Vector3.UnitZ), out var hit, 100f, 1 << 8));
        Assert.Equal("B", hit.Collider!.Name);
        Assert.Equal(new Vector3(0.3f, 0.2f, 10.5f), hit.Point);
        Assert.Equal(Vector3.UnitZ, hit.Normal);
        Assert.Equal(9.5f, hit.Distance, 4);
    }

    [Fact]
    public void A_ray_starting_inside_a_shape_does_not_report_it()
    {
        var names = Physics.RaycastAll(new Vector3(0f, 0f, 5f), Vector3.UnitZ).Select(h => h.Collider!.Name);
        Assert.Equal(new[] { "B", "T" }, names);
    }

    [Fact]
    public void A_turned_box_is_met_on_its_turned_face()
    {
        var wedge = Box("Wedge", new Vector3(5f, 0f, 0f), new Vector3(2f, 2f, 2f));
        wedge.Transform.Rotation = Rotations.Euler(0f, 45f, 0f);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));

        // Turned by 45 degrees, the box points an edge at the ray: half its diagonal is about
        // 1.414, so the hit comes at 3.586 instead of 4.
        Assert.Equal(5f - MathF.Sqrt(2f), hit.Distance, 3);
        // Rounded to whole numbers, because at the edge a face normal of -0.707 is as right as -1.
        Assert.Equal(-1f, hit.Normal.X, 0);
    }

    [Fact]
    public void A_camera_ray_finds_the_object_under_a_screen_point()
    {
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.Orthographic = false;
        // Projects the sphere's centre to the screen and picks at that point, so the round trip
        // must lead back to S1.
        var screen = cam.WorldToScreenPoint(new Vector3(0f, 0f, 5f));
        var hits = new List<WorldHit>();

        foreach (var tester in WorldHitTesters.All) tester.HitTest(cam, new Vector2(screen.X, screen.Y), hits);

        // The testers all add to one list, so the nearest hit is found by sorting.
        Assert.Equal("S1", hits.OrderBy(h => h.Distance).First().Target.Name);
    }

    [Fact]
    public void Overlap_sphere_lists_what_it_touches_in_creation_order()
    {
        // The sphere spans z 4.5 to 10.5, touching S1 and B but not T, which begins at 14.5. Both
        // centres are 2.5 away, so distance could not settle the order.
        var found = Physics.OverlapSphere(new Vector3(0f, 0f, 7.5f), 3f).Select(c => c.Name);
        Assert.Equal(new[] { "S1", "B" }, found);
    }
}
