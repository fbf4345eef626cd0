/*
 * Checks how the screens look rather than how they play. The first test brings up one screen after
 * another and runs its local Check over the whole tree of objects each time, with a Lettering to
 * arrange the texts as they would be painted. The other two start a level and compare positions on
 * the stage, where Y grows upwards.
 */
using Hopdown.Desktop.Painting;

namespace Hopdown.Tests.Screens;

public sealed class LookTests
{
    [Fact]
    public void Every_text_fits_its_room_every_picture_exists_and_every_button_makes_the_tap_sound()
    {
        // Seven digits of coins put a long text into the labels that show the balance.
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", 10), ("Coin", 9_999_999));
        using var lettering = new Lettering();
        game.Boot(GameSetup.Local(null) with { IsDeveloper = true }).WaitForMenu();
        Check();
        game.StartFromMenu();
        foreach (var booster in World.All<BoosterUI>().ToList())
        {
            game.Ui.buyBoosterPopup.Init(booster);
            Check();
        }
        foreach (var feature in game.Data.Features)
        {
            game.Ui.unlockFeatureUI.Show(feature);
            Check();
        }

        void Check()
        {
            // Nothing is filtered by visibility, so popups that are still hidden are checked too.
            var all = World.Root.Tree().SelectMany(node => node.Components).ToList();
            Assert.All(all.OfType<Label>(), label =>
            {
                var block = lettering.Arrange(
                    new TextLook(label.Text, label.Size, label.Color, label.Edge, label.Alignment), label.Rect.Bounds.Size);
                Assert.True(block is { Fits: true, Size: >= 36 }, label.Text);
            });
            Assert.All(all.OfType<Image>().Select(image => image.Picture).OfType<Artwork>(), art =>
                Assert.True(File.Exists(art.Path), art.Name));

            // The highlight's press area borrows the listeners of the button under it.
            var borrowed = all.OfType<TutorialMask>().Select(mask => mask.actionBtn);
            Assert.All(all.OfType<Button>().Except(borrowed), button => Assert.NotNull(button.Object.Find<PlaySoundOnClick>()));
        }
    }

    [Fact]
    public void A_long_row_is_seen_going_under_the_header_on_a_board_of_any_size()
    {
        var boards = Shipped.Levels.Select(level => (level.mapWidth, level.mapHeight, level.boxCount));
        Assert.All(boards.Distinct(), board =>
        {
            var level = TestGame.EasyWin;
            (level.mapWidth, level.mapHeight, level.boxCount) = board;
            // Lengthens the row by seven holes; the 28 people of the spawner below match them at
            // four a hole.
            level.holeOuts[0].AddRange(Enumerable.Repeat(level.holeOuts[0][0], 7));

            // The people of the seven more, in the waves of a spawner that an obstacle walls in.
            level.obstacles.Add(new EntityInfo { position = new Vec3(8, 0, 2) });
            level.Spawner(8, 0, PeopleSpawner.Direction.Up, new string('r', 28));
            using var game = TestGame.Play(level);
            var plate = (UiRect)game.Ui.gamePlayUI.levelText.Object.Parent!.Transform;
            var edge = plate.Position.Y + plate.Bounds.Y;
            Assert.Contains(game.Map.HoleOutHolder.holeOutList[0].list, holeOut =>
            {
                // The quotient is the share of the hole that lies below the plate's lower edge:
                // with near at 1600, far at 1700 and the edge at 1650 it is 0.5. One hole of the
                // row has to be cut by the edge like this.
                var (near, far) = (HeightOf(holeOut, -0.5f), HeightOf(holeOut, 0.5f));
                return (edge - near) / (far - near) is > 0.2f and < 0.75f;
            });
        });

        // The offset runs along Z in hole sizes, so -0.5 and 0.5 give the two ends of a hole.
        static float HeightOf(HoleOut holeOut, float along) =>
            Camera.Main!.ToStage(holeOut.Transform.Position + (Vector3.UnitZ * along * HoleOuts.holeSize)).Y;
    }

    [Fact]
    public void The_screens_keep_to_the_safe_area()
    {
        using var game = new TestGame(device: new HeadlessDevice { SafeArea = new Area(0, 0, Stage.Width, Stage.Height - 200) });
        game.PlayLevel(ContentJson.Write(TestGame.EasyWin));
        // The safe area ends 200 below the top of the stage, so the button must lie 60 to 100
        // below that edge.
        Assert.InRange(game.Ui.gamePlayUI.replayBtn.Transform.Position.Y, Stage.Height - 300, Stage.Height - 260);
    }
}
