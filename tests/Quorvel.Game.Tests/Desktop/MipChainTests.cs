/*
 * Checks the mip chain, the row of ever smaller copies of an image laid end to end in one byte
 * array with the full size first. One test checks the sizes and a flat colour, the other the
 * averaging.
 */
using Quorvel.Desktop.Rendering;
using Quorvel.Engine.UI.Sprites;

namespace Quorvel.Game.Tests.Desktop;

public sealed class MipChainTests
{
    // Each copy halves the one before, rounding down and never below a pixel, as the graphics library reads them.
    [Theory]
    [InlineData(1, 1, new[] { 1 })]
    [InlineData(5, 3, new[] { 15, 2, 1 })]
    [InlineData(8, 2, new[] { 16, 4, 2, 1 })]
    [InlineData(3, 17, new[] { 51, 8, 4, 2, 1 })]
    public void The_chain_holds_every_halving_down_to_one_pixel(int width, int height, int[] pixelsPerLevel)
    {
        byte[] chain = MipChain.Of(Flat(width, height, 10, 20, 30, 40));

        Assert.Equal(pixelsPerLevel.Length, MipChain.Levels(width, height));
        // For 3 by 17 the copies are 3×17, 1×8, 1×4, 1×2 and 1×1, which makes 66 pixels.
        Assert.Equal(pixelsPerLevel.Sum() * Raster.BytesPerPixel, chain.Length);
        Assert.All(chain.Chunk(Raster.BytesPerPixel), pixel => Assert.Equal([10, 20, 30, 40], pixel));
    }

    [Fact]
    public void A_halving_averages_each_square_of_four_pixels()
    {
        // The reds are 0, 100, 200 and 50; their mean of 87.5 is rounded up to 88.
        byte[] pixels = [0, 0, 0, 255, 100, 0, 0, 255, 200, 0, 0, 255, 50, 0, 0, 255];

        byte[] chain = MipChain.Of(new Raster(2, 2, pixels));

        Assert.Equal<byte>([88, 0, 0, 255], chain[^4..]);
    }

    private static Raster Flat(int width, int height, params byte[] colour) =>
        new(width, height, [.. Enumerable.Repeat(colour, width * height).SelectMany(static pixel => pixel)]);
}
