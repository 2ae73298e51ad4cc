/*
 * Checks where controls end up on screen, in what order their quads are drawn and what a frame
 * costs in memory. Each test gets its own Stage, changes controls through their properties, and
 * steps the engine before it looks, because the drawn state is read after a frame. Results come
 * from DrawnRect, from the corners that Drawn lists, or from sprites and meshes directly.
 */
using static Quiltara.Toolkit.Tests.Stage;

namespace Quiltara.Toolkit.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The 200 by 100 panel at half scale is 100 by 50, and the anchor names the point of the box
    /// that sits at the origin. In the last case the box first spans 0 to 100 across and 0 to 50
    /// up; a quarter turn anticlockwise makes that -50 to 0 and 0 to 100.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAnchor.Centre, VerticalAnchor.Centre, 0, -50, -25, 100, 50)]
    [InlineData(HorizontalAnchor.Left, VerticalAnchor.Top, 0, 0, -50, 100, 50)]
    [InlineData(HorizontalAnchor.Right, VerticalAnchor.Bottom, 0, -100, 0, 100, 50)]
    [InlineData(HorizontalAnchor.Left, VerticalAnchor.Bottom, 90, -50, 0, 50, 100)]
    public void AnchorsPlaceTheScaledBox(
        HorizontalAnchor horizontal,
        VerticalAnchor vertical,
        float angle,
        float x,
        float y,
        float width,
        float height
    )
    {
        var picture = stage.Picture().Scaled(0.5f).Anchored(horizontal, vertical).Rotated(angle);
        stage.Step();
        AssertNear(new(x, y, width, height), picture.DrawnRect);
    }

    [Fact]
    public void ChildrenFollowTheirParentsPlacementButNotItsScaleOrFlags()
    {
        var (first, second) = (NuiContainer.Create("first"), NuiContainer.Create("second", 100, 0).Scaled(3));
        // The second call replaces the first parent, which is why hiding the first container
        // recursively later changes nothing.
        var picture = stage.Picture(10, 20).Under(first).Under(second);
        stage.Step();

        second.localPositionY = 5;
        second.hidden = true;
        first.hiddenRecursive = true;
        stage.Step();
        // The centre is (10 + 100, 20 + 5), and the size is still the panel's own 200 by 100
        // despite the parent's scale of 3. The plain hidden flag stays with the container; the
        // recursive one reaches the picture.
        AssertNear(new(10, -25, 200, 100), picture.DrawnRect);

        second.hiddenRecursive = true;
        stage.Step();
        Assert.Empty(Drawn(stage.Pictures));
    }

    [Fact]
    public void QuadsKeepTheirOrderOfCreationWhateverIsHiddenAndShown()
    {
        // A panel is 200 wide and centred, so x = 101 puts its left edge at 1, and the numbers
        // below are those edges.
        NuiPicture[] pictures = [stage.Picture(101).Hidden(), stage.Picture(102), stage.Picture(103)];
        float[] Order()
        {
            stage.Step();
            return [.. Drawn(stage.Pictures).Select(corner => corner.X)];
        }

        Assert.Equal([2, 3], Order());
        pictures[0].hidden = false;
        Assert.Equal([1, 2, 3], Order());
        pictures[1].hidden = true;
        // Moved while hidden, the picture must come back at its new place, 5, and still ahead of
        // the one made after it.
        pictures[1].localPositionX = 105;
        Assert.Equal([1, 3], Order());
        pictures[2].localPositionX = 104;
        Assert.Equal([1, 4], Order());
        pictures[1].hidden = false;
        pictures[0].SceneObject.Destroy();
        Assert.Equal([5, 4], Order());
    }

    [Fact]
    public void ASortingBatchOrdersByPriorityThenAge()
    {
        var batch = stage.Pictures.spriteBatch;
        batch.sortingEnabled = true;
        // The lowest priority is drawn first, and the two sprites that share priority 5 keep the
        // order in which they were made.
        foreach (var (x, priority) in new[] { (1, 5), (2, 2), (3, 5) })
            batch.CreateSprite(new Rect(x, 0, 1, 1), 0, priority);
        stage.Step();
        Assert.Equal([2, 1, 3], Drawn(stage.Pictures).Select(corner => corner.X));
    }

    [Fact]
    public void AMultiPictureTakesTheSizeOfItsFrameAndReportsABadIndex()
    {
        var picture = NuiMultiPicture.Create("multi", stage.Pictures, 0, 0, ["Panel.png", "Knob.png"], 1);
        picture.textureIndex = 1;
        stage.Step();
        AssertNear(new(-20, -20, 40, 40), picture.DrawnRect);
        Assert.Equal(stage.Pictures.textureAtlas.GetSubTexture("Knob.png").uvMin, picture.sprites[0].uvs[0]);

        // Only indices 0 and 1 exist. The bad one lasts two frames, yet just one error may come of
        // it, naming the control.
        picture.textureIndex = 2;
        stage.Step(2);
        Assert.Contains("multi", Assert.Single(stage.Engine.TakeErrors()));
    }

    [Fact]
    public void TheSecondCropTakesFromWhatTheFirstLeft()
    {
        // The first crop takes 0.25 from the left, and its 1.5 is held to 1. The second takes half
        // of the remaining 0.75 from the right, so the right edge is 1 - 0.375 = 0.625.
        var picture = NuiPicture.Create("crop", stage.Pictures, default, null, 1, new(0.25f, 1.5f), new(0.5f, 0));
        Assert.Equal((new(0.25f, 1), new(0.625f, 1)), (picture.sprites[0].uvs[0], picture.sprites[0].uvs[2]));
    }

    [Fact]
    public void AClonedSpriteHasItsOwnMeshAndItsTemplatesLook()
    {
        var template = KvSprite.Create("template", new SceneObject().Transform, stage.Camera, 7, new Material());
        template.size = new(2, 1);
        stage.Step();

        var clone = template.Clone("clone");
        (clone.origin, clone.minUV, clone.maxUV) = (new(1, 0), new(0.25f, 0.5f), new(0.5f, 1));
        stage.Step();

        // Vertex 0 is the top left corner. Moving the clone's origin by 1 shifts it from -1 to -2,
        // while the template's mesh must stay as it was.
        Assert.Equal((new(-2, 0.5f, 0), new(0.25f, 1)), (clone.Drawer.Mesh!.Positions[0], clone.Drawer.Mesh.UVs[0]));
        Assert.Equal(new(-1, 0.5f, 0), template.Drawer.Mesh!.Positions[0]);
        Assert.Equal((7, template.Transform.Parent), (clone.Drawer.DrawOrder, clone.Transform.Parent));
    }

    [Fact]
    public void FiveThousandControlsAllocateNothingAtRestOrWhenShownMovedAndHeld()
    {
        var root = NuiRoot.Create("root", null);
        for (var i = 0; i < 1250; i++)
        {
            stage.Picture().Under(root);
            stage.Button().Under(root);
            stage.Text("aaa").Under(root);
            stage.Flowing("aaa aaa aaa", 80).Under(root);
        }
        // The finger is never lifted, so the buttons under it stay held through all the measured
        // frames.
        stage.Touch(TouchPhase.Began);

        void Animate()
        {
            // Shows and hides the whole tree on alternate frames.
            root.hiddenRecursive = !root.hidden;
            root.localPositionX++;
            stage.Step();
        }
        long AllocatedBy(Action frame)
        {
            // Four unmeasured frames come first, so that what is allocated once, on first use,
            // does not count. The animation thereby goes through both shown and hidden before the
            // ten measured frames.
            for (var i = 0; i < 4; i++)
                frame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
                frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, AllocatedBy(() => stage.Step()));
        Assert.Equal(0, AllocatedBy(Animate));
    }
}
