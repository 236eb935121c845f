using System.Diagnostics;
using CsCheck;

namespace Marrowgale.Desktop.Tests;

public sealed class AtlasTests : IDisposable
{
    readonly Pages pages = new();
    readonly Atlas atlas;

    public AtlasTests() => atlas = new Atlas(pages, AssetFolder.Shipped, density: 0.75f);

    [Fact]
    public void The_whole_game_loads_in_the_background_onto_one_page_however_it_is_scaled()
    {
        // Screen-sized pictures are left out because their pages come and go with their use, which
        // would upset the count of one page.
        var pictures = Rasteriser
            .AllPictures(AssetFolder.Shipped)
            .Where(picture => picture.Size != Screen.Size)
            .ToList();
        FinishLoading();
        int uploads = pages.Uploads;
        foreach (var picture in pictures)
            atlas.Find(picture, 1);
        atlas.FindSilhouette(Find("actors/hero#head"));
        // Finding each picture at its plain size must add no upload, which proves that loading had
        // already put it there.
        Assert.Equal(uploads, pages.Uploads);

        Show(frames: 20, () => pictures.ForEach(picture => atlas.Find(picture, 2)));
        foreach (float size in (float[])[24, 36, 48])
        {
            // Space to 'z' is 91 characters, so three sizes, each with and without outline, ask
            // for 546 glyphs.
            for (char character = ' '; character <= 'z'; character++)
            {
                atlas.FindGlyph(character, size, outline: false);
                atlas.FindGlyph(character, size, outline: true);
            }
        }
        Assert.True(pages.Live.Count == 1, "The pictures have outgrown Atlas.PageSide.");
    }

    [Fact]
    public void An_enlarged_picture_is_sharpened_once_it_stays_enlarged()
    {
        FinishLoading();
        var head = Find("actors/hero#head");
        var plain = atlas.Find(head, 1);

        // Three frames are too few to earn a sharper copy, so the region must equal the plain one.
        Show(frames: 3, () => atlas.Find(head, 3));
        Assert.Equal(plain, atlas.Find(head, 3));

        Show(frames: 20, () => atlas.Find(head, 3));
        // Three times the scale should give about three times the texels across; the tolerance
        // leaves room for whole texels.
        Assert.Equal(3, atlas.Find(head, 3).Texels.Size.X / plain.Texels.Size.X, tolerance: 0.2f);
    }

    [Fact]
    public void A_picture_without_edges_is_kept_coarse_at_any_size()
    {
        FinishLoading();
        var (shade, head) = (Find("lobby/vignette"), Find("actors/hero#head"));
        Show(frames: 20, () => atlas.Find(shade, 3));

        Assert.True(Sharpness(atlas.Find(shade, 3)) < Sharpness(atlas.Find(head, 1)) / 2);

        // Texels per unit of the picture's own size, so that pictures of different sizes can be
        // compared.
        static float Sharpness(AtlasRegion region) => region.Texels.Size.X / region.Ink.Size.X;
    }

    [Fact]
    public void A_screen_sized_picture_is_kept_only_while_it_is_shown()
    {
        var scene = Find("title/scene");
        int page = atlas.Find(scene, 1).Page;
        Show(frames: 300, () => atlas.Find(scene, 1));
        Assert.Contains(page, pages.Live);

        Show(frames: 300, () => { });
        Assert.DoesNotContain(page, pages.Live);
        // Asked for again after its page was freed, the picture must get a live page at once.
        Assert.Contains(atlas.Find(scene, 1).Page, pages.Live);
    }

    [Fact]
    public void Packed_rectangles_stay_on_the_page_and_apart() =>
        Gen.Select(Gen.Int[1, 70], Gen.Int[1, 70])
            .Array[40]
            .Sample(sizes =>
            {
                var skyline = new Skyline(128, 128);
                List<Box> placed = [];
                foreach (var (wide, high) in sizes)
                {
                    // Two sides of 70 already exceed 128, so a refusal is normal and skipped; only
                    // rectangles reported as placed are held to the rules.
                    if (!skyline.TryPlace(wide, high, out int x, out int y))
                        continue;
                    var box = new Box(x, y, x + wide, y + high);
                    Assert.True(new Box(0, 0, 128, 128).Contains(box));
                    // Comparing each box with those placed before it covers every pair once.
                    Assert.DoesNotContain(placed, box.Overlaps);
                    placed.Add(box);
                }
            });

    public void Dispose() => atlas.Dispose();

    static Picture Find(string path) => AssetFolder.Shipped.FindPicture(path)!;

    void Show(int frames, Action draw)
    {
        for (int i = 0; i < frames; i++)
        {
            draw();
            atlas.EndFrame();
        }
        // The same drawing goes on during the wait, so that what was shown still counts as shown.
        FinishLoading(draw);
    }

    void FinishLoading(Action? draw = null)
    {
        // The limit only turns a hang into a failure.
        for (var waited = Stopwatch.StartNew(); !atlas.IsLoaded; )
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(5), "The atlas never finishes loading.");
            Thread.Sleep(1);
            draw?.Invoke();
            atlas.EndFrame();
        }
    }

    sealed class Pages : ITextures
    {
        int next;

        public HashSet<int> Live { get; } = [];
        public int Uploads { get; private set; }
        public int LargestPage => 8192;

        public int CreatePage(int width, int height)
        {
            // Numbers count up from 1 and are never reused, so a freed page cannot seem live again
            // under another picture.
            Live.Add(++next);
            return next;
        }

        public void Upload(int page, int x, int y, Raster raster) => Uploads++;

        /// <summary>
        /// Remove is false for a number that is not live, so freeing a page twice fails the test.
        /// </summary>
        public void FreePage(int page) => Assert.True(Live.Remove(page));
    }
}
