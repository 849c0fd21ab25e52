/*
 * Checks how a Camera maps between screen pixels and world units, which camera counts as the main
 * one, and how layer names become indices and masks. WorldScene builds the cameras inside a
 * headless host whose screen size fixes the scale, so expected values follow from the host's
 * height and the camera's size. The size is half the visible height in world units.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;

namespace Engine.Tests.Drawing;

public sealed class CameraTests
{
    [Fact]
    public void Screen_and_world_points_convert_both_ways_through_the_letterboxed_frame()
    {
        // A landscape window: the 1080 × 1920 frame is 540 × 960 pixels, centred with 690 px bars left and right.
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 1920, ScreenHeight = 960 });
        // Size 10 shows 20 units over 960 pixels, or 48 pixels per unit; the 540-pixel frame is
        // then 11.25 units wide, 5.625 to each side.
        var camera = WorldScene.AddCamera(x: 3f, y: 1f, size: 10f);

        var centre = camera.ScreenToWorldPoint(new Vector3(960f, 480f, 10f));
        // This is the frame's top right corner. Screen y grows upwards, so y 960 is the top edge
        // and maps to 1 + 10 = 11.
        var topRight = camera.ScreenToWorldPoint(new Vector3(960f + 270f, 960f, 10f));
        // The point lies 2 units right of the camera and 5 below it; the z of the result is its
        // distance from the camera, 10.
        var back = camera.WorldToScreenPoint(new Vector3(5f, -4f, 0f));

        Assert.Equal(new Vector3(3f, 1f, 0f), centre);
        Assert.Equal(new Vector3(3f + 5.625f, 11f, 0f), topRight);
        Assert.Equal(new Vector3(960f + 2f * 48f, 480f - 5f * 48f, 10f), back);
        Assert.Equal((540, 960), (camera.pixelWidth, camera.pixelHeight));
    }

    [Fact]
    public void A_turned_camera_turns_its_view_and_its_ray_starts_at_the_near_plane()
    {
        using var host = new HeadlessHost();
        // Half a height of 9.6 units over 1920 pixels gives 100 pixels per unit, so the point 100
        // pixels above the centre is one unit away.
        var camera = WorldScene.AddCamera(size: 9.6f);
        camera.transform.localEulerAngles = new Vector3(0f, 0f, 90f);

        var aboveCentre = camera.ScreenToWorldPoint(new Vector3(540f, 960f + 100f, 10f));
        var ray = camera.ScreenPointToRay(new Vector2(540f, 960f));

        // After a quarter turn anticlockwise the camera's up is the world's −X. Four decimals
        // absorb the rounding error of the rotation.
        Assert.Equal(-1f, aboveCentre.X, 4);
        Assert.Equal(0f, aboveCentre.Y, 4);
        Assert.Equal(new Vector3(0f, 0f, -10f + camera.nearClipPlane), ray.origin);
        Assert.Equal(Vector3.UnitZ, ray.direction);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_tagged_for_it()
    {
        using var host = new HeadlessHost();
        var untagged = WorldScene.AddCamera(name: "untagged");
        // This camera is the earliest and is enabled, so losing its tag is the one thing that
        // keeps it from being chosen.
        untagged.tag = Tags.Untagged;
        var first = WorldScene.AddCamera(name: "first");
        var second = WorldScene.AddCamera(name: "second");

        Assert.Same(first, Camera.main);
        // Disabling the component and deactivating the object both take a camera out of the
        // choice; with none left the result is null.
        first.enabled = false;
        Assert.Same(second, Camera.main);
        second.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void Layer_names_map_to_indices_and_masks()
    {
        // An unknown name gives −1 and an index outside the 32 layers gives an empty name. In a
        // mask the unknown "Level" adds no bit, leaving 32 + 1 = 33.
        Assert.Equal((0, 5, -1), (LayerMask.NameToLayer("Default"), LayerMask.NameToLayer("UI"), LayerMask.NameToLayer("Level")));
        Assert.Equal(("Ignore Raycast", ""), (LayerMask.LayerToName(2), LayerMask.LayerToName(40)));
        Assert.Equal((1 << 5) | 1, LayerMask.GetMask("UI", "Default", "Level"));
    }
}
