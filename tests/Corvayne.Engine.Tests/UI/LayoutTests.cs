/*
 * Checks where anchors, rows, columns and grids put their boxes, and that an idle interface
 * allocates nothing. Tests build trees with the fixture's Put and Box, step the game so that
 * layouts run, and compare boxes through AssertAt, which takes left, bottom, width and height on
 * the screen. A box put on the sheet is centred at (640, 360), and the expected numbers follow
 * from there.
 */
namespace Corvayne.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Boxes_follow_their_anchors_and_keep_the_offset_they_were_moved_to()
    {
        var corner = new SceneObject("corner").With(Pinned(Anchor.TopRight, new(-10, -20), new(40, 30)));
        var inner = new SceneObject("inner").With(UiRect.Filling(new Insets(10, 20, 30, 40)));
        var panel = Put(Box("panel", 200, 100).Holding(corner, inner));
        // The panel's top right corner is (740, 410). The offset leads to (730, 390), and the size
        // of 40 by 30 goes left and down from there.
        AssertAt(corner, 690, 360, 40, 30);
        AssertAt(inner, 550, 350, 160, 40);

        corner.LocalPosition += new Vector2(5, 0);
        panel.Get<UiRect>().Size = new(400, 200);
        // The panel's corner is now (840, 460). With the offset and the extra 5, the box's right
        // edge is 835 and its left edge 795.
        AssertAt(corner, 795, 410, 40, 30);
        AssertAt(inner, 450, 300, 360, 140);

        // The new parent must not move it on the screen, and from now on the panel's width no
        // longer matters to it.
        corner.SetParent(Sheet);
        panel.Get<UiRect>().Width = 50;
        Game.Step();
        AssertAt(corner, 795, 410, 40, 30);
    }

    [Fact]
    public void A_row_shares_spare_room_by_flex_and_closes_up_when_a_child_is_hidden_unless_it_keeps_its_place()
    {
        SceneObject first = Box("a", 50, 20),
            second = Box("b", 0, 20),
            third = Box("c", 0, 0);
        second.Get<UiRect>().Flex = new(1, 0);
        third.Get<UiRect>().Flex = new(3, 1);
        Put(
            Box(
                    "row",
                    490,
                    100,
                    new Row
                    {
                        Padding = 10,
                        Spacing = 10,
                        Align = Anchor.TopLeft,
                    }
                )
                .Holding(first, second, third)
        );
        Game.Step();
        // Within the padding there are 470 units. Less 50 for the first box and 20 for two gaps,
        // 400 are shared 1 to 3, as 100 and 300.
        AssertAt(first, 405, 380, 50, 20);
        AssertAt(second, 465, 380, 100, 20);
        AssertAt(third, 575, 320, 300, 80);

        first.SetActive(false);
        Game.Step();
        // The hidden box gives up its width and one gap, so 460 are shared and the second box gets
        // 115.
        AssertAt(second, 405, 380, 115, 20);

        first.Get<UiRect>().KeepsPlace = true;
        Game.Step();
        AssertAt(second, 465, 380, 100, 20);
    }

    [Fact]
    public void A_fitted_window_grows_around_wrapping_text_in_the_same_frame()
    {
        // Stretched over the whole window but ignored by the column, so it follows the window's
        // size without adding to it.
        var backdrop = new SceneObject("backdrop").With(
            new UiRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                IgnoreLayout = true,
            }
        );
        var text = new SceneObject("text").With(new Label { Text = "Short" }, out var label);
        var buttons = new SceneObject("buttons").With(new Row()).Holding(Box("ok", 80, 40));
        var window = Put(
            new SceneObject("window")
                .With(new UiRect { Width = 300, FitHeight = true }, new Column { Padding = 20 })
                .Holding(backdrop, text, buttons)
        );
        Game.Step();
        var before = window.Get<UiRect>().Height;

        label.Text = "A message that is far too long to stand on a single line of this window";
        // One step has to do everything: wrap the text, grow the window and stretch the backdrop.
        // The empty queue at the end shows that nothing is left for the next frame.
        Game.Step();
        Assert.True(label.LineCount > 1 && !label.Overflows);
        Assert.Equal(260, label.Box.Width);
        Assert.True(window.Get<UiRect>().Height > before);
        // The 80 is the button's 40 and a padding of 20 at the top and bottom.
        Assert.Equal(label.Box.Height + 80, backdrop.Get<UiRect>().Height, 0.01f);
        Assert.True(LayoutQueue.IsEmpty);
    }

    /// <summary>
    /// With neither count set, the width decides: three cells of 50 and two gaps of 10 fill 170
    /// exactly, so the fourth starts a new row. A single fixed row or column simply goes on beyond
    /// the others.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, 1)]
    [InlineData(2, 0, false, 1, 1)]
    [InlineData(0, 1, false, 3, 0)]
    [InlineData(1, 0, true, 0, 3)]
    [InlineData(0, 2, true, 1, 1)]
    public void A_grid_puts_its_fourth_cell(int columns, int rows, bool downFirst, int column, int row)
    {
        var grid = new Grid
        {
            CellSize = new(50),
            Spacing = new(10),
            Columns = columns,
            Rows = rows,
            DownFirst = downFirst,
            Align = Anchor.TopLeft,
        };
        var cells = Put(Box("grid", 170, 200, grid).Holding(Enumerable.Range(0, 5).Select(_ => Box("cell", 1, 1))));
        Game.Step();
        AssertAt(cells.Children[3], 555 + 60 * column, 410 - 60 * row, 50, 50);
    }

    [Fact]
    public void A_layout_leaves_a_moved_child_alone_but_puts_a_reused_one_back()
    {
        SceneObject moved = Box("moved", 100, 50),
            other = Box("other", 100, 50);
        Put(Box("row", 400, 50, new Row { Align = Anchor.Left }).Holding(moved, other));
        Game.Step();
        moved.MoveBy(new Vector2(0, 30), 0.2f);
        Game.Wait(0.1f);
        // Changing the neighbour's width makes the row lay out again in the middle of the move,
        // which must still end 30 higher.
        other.Get<UiRect>().Width = 150;
        Game.Wait(0.2f);
        AssertAt(moved, 440, 365, 100, 50);

        // Switching a child off and on makes the row place it anew, so the position set meanwhile
        // doesn't last.
        moved.SetActive(false);
        moved.LocalPosition = Vector2.Zero;
        moved.SetActive(true);
        Game.Step();
        AssertAt(moved, 440, 335, 100, 50);
    }

    [Fact]
    public void An_idle_interface_allocates_nothing()
    {
        var rows = Enumerable
            .Range(0, 20)
            .Select(i =>
                NotingButton($"row {i}")
                    .With(new Image())
                    .Holding(new SceneObject("caption").With(new Label { Text = "Row" }))
            );
        var content = new SceneObject("content").With(new Column(), out var column).Holding(rows);
        Put(
            Box("list", 300, 300, new UiGroup(), new ScrollView { Content = column.Box, Vertical = true })
                .Holding(content)
        );
        var list = new DrawList();
        // The pointer rests at the centre, over the list, and two seconds let everything settle.
        // The same hands are passed to both frames.
        var hands = Game.PointAt(Screen.Size / 2).Wait(2).Hands;
        // An unmeasured first frame, so that buffers filled by the first drawing don't count.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            GameLoop.Step(hands, Scenario.FrameLength);
            Rendering.Draw(list);
        }
    }
}
