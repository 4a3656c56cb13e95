/*
 * Runs the asset builder repeatedly over one folder and checks which units it rebuilds, skips or
 * cleans up. The constructor writes three units: atlas A, atlas B and the English text. Each test
 * builds, changes sources or outputs, then builds again. Every Build call makes a new LastBuilder,
 * so its counts cover only the latest build.
 */
using System.IO;
using Xunit;

namespace Valmora.Assets.Tests;

public sealed class IncrementalBuildTests : System.IDisposable
{
    private readonly AssetFixture _fixture = new();

    public IncrementalBuildTests() => _fixture
        .Write("art/A/sprites.tsv", AssetFixture.Header + "Red\t10\t10\t0.5,0.5\t-\t-\n")
        .Write("art/A/Red.svg", Svgs.Solid(10, 10, "red"))
        .Write("art/B/sprites.tsv", AssetFixture.Header + "Blue\t10\t10\t0.5,0.5\t-\t-\n")
        .Write("art/B/Blue.svg", Svgs.Solid(10, 10, "blue"))
        .Write("text/en.yaml", "Game.A: one\n");

    [Fact]
    public void A_second_build_rebuilds_nothing_and_touches_no_output()
    {
        Assert.True(_fixture.Build());
        Assert.Equal(3, _fixture.LastBuilder!.Rebuilt);
        var page = _fixture.Output("Atlases/A/A_0.vtex");
        var written = File.GetLastWriteTimeUtc(page);

        Assert.True(_fixture.Build());

        // All three units are skipped, and the unchanged write time shows that the page file was
        // not even rewritten with equal content.
        Assert.Equal((0, 3), (_fixture.LastBuilder!.Rebuilt, _fixture.LastBuilder.Skipped));
        Assert.Equal(written, File.GetLastWriteTimeUtc(page));
    }

    [Fact]
    public void Only_the_changed_unit_is_rebuilt_and_a_lost_output_is_made_again()
    {
        Assert.True(_fixture.Build());
        _fixture.Write("art/B/Blue.svg", Svgs.Solid(10, 10, "navy"));
        File.Delete(_fixture.Output("Text/en.vstr"));

        Assert.True(_fixture.Build());

        // Two units are rebuilt for different reasons: B because its source changed, the text
        // because its output is gone. Only A is skipped.
        Assert.Equal((2, 1), (_fixture.LastBuilder!.Rebuilt, _fixture.LastBuilder.Skipped));
        Assert.True(File.Exists(_fixture.Output("Text/en.vstr")));
    }

    [Fact]
    public void A_removed_atlas_takes_its_outputs_with_it()
    {
        Assert.True(_fixture.Build());
        Directory.Delete(_fixture.PathOf("art/B"), recursive: true);

        Assert.True(_fixture.Build());

        // The builder must delete the descriptor and page of a unit whose sources are gone, and
        // leave A's alone.
        Assert.False(File.Exists(_fixture.Output("Atlases/B/B.atlas")));
        Assert.False(File.Exists(_fixture.Output("Atlases/B/B_0.vtex")));
        Assert.True(File.Exists(_fixture.Output("Atlases/A/A.atlas")));
    }

    [Fact]
    public void A_page_no_longer_needed_is_removed()
    {
        // At two texels per unit each sprite is 3000 x 3000 texels. Two of them don't fit on one
        // page of at most 4096 x 4096, so the second goes to B_1.
        _fixture.Write("art/B/sprites.tsv", AssetFixture.Header + "Big1\t1500\t1500\t0.5,0.5\t-\t-\nBig2\t1500\t1500\t0.5,0.5\t-\t-\n")
            .Write("art/B/Big1.svg", Svgs.Solid(1500, 1500, "red"))
            .Write("art/B/Big2.svg", Svgs.Solid(1500, 1500, "red"));
        File.Delete(_fixture.PathOf("art/B/Blue.svg"));
        Assert.True(_fixture.Build(), _fixture.Errors.ToString());
        Assert.True(File.Exists(_fixture.Output("Atlases/B/B_1.vtex")));

        _fixture.Write("art/B/sprites.tsv", AssetFixture.Header + "Big1\t1500\t1500\t0.5,0.5\t-\t-\n");
        File.Delete(_fixture.PathOf("art/B/Big2.svg"));
        Assert.True(_fixture.Build(), _fixture.Errors.ToString());

        // With one sprite left the atlas still exists but needs one page, so only the surplus page
        // file goes.
        Assert.True(File.Exists(_fixture.Output("Atlases/B/B_0.vtex")));
        Assert.False(File.Exists(_fixture.Output("Atlases/B/B_1.vtex")));
    }

    [Fact]
    public void A_failed_unit_is_tried_again_on_the_next_build()
    {
        // The unclosed bracket is invalid YAML, so the text unit fails and the whole build returns
        // false.
        _fixture.Write("text/en.yaml", "Game.A: [\n");
        Assert.False(_fixture.Build());
        _fixture.Write("text/en.yaml", "Game.A: fixed\n");

        Assert.True(_fixture.Build());

        // Just the text is rebuilt: both atlases succeeded in the failed build, and their results
        // still count.
        Assert.Equal(1, _fixture.LastBuilder!.Rebuilt);
    }

    public void Dispose() => _fixture.Dispose();
}
