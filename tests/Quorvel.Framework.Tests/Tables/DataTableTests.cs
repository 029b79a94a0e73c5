/*
 * Checks how a binary table is read, through an asset that a rig serves. The hex text becomes the
 * asset, TableStore reads it over the next frames, and the outcome arrives as a loaded or a failed
 * event.
 */
namespace Quorvel.Framework.Tests.Tables;

public sealed class DataTableTests
{
    /// <summary>
    /// A row is its length, then its bytes: 02 AC02 holds the id 44 + 2 × 128 = 300, and bytes
    /// after the id are ignored. The failing cases are a repeated id, a length beyond the end, a
    /// lone 80, an id that runs past its row and an id that is too long.
    /// </summary>
    [Theory]
    [InlineData("", true, "")]
    [InlineData("02AC02 0307EEEE 05FFFFFFFF0F", true, "300 7 -1")]
    [InlineData("0107 0107", false, "7")]
    [InlineData("0107 0508", false, "7")]
    [InlineData("0107 80", false, "7")]
    [InlineData("01AC 02", false, "")]
    [InlineData("06FFFFFFFFFF01", false, "")]
    public void An_asset_reports_how_it_went_on_a_later_frame_and_keeps_the_rows_before_a_fault(string hex, bool loads, string ids)
    {
        using var rig = new Rig();
        rig.Assets["Rows.bytes"] = new BinaryAsset(Convert.FromHexString(hex.Replace(" ", "")));
        var tables = rig.Root.Add<TableStore>();
        var (loaded, failed) = (rig.Collect<TableLoaded>(), rig.Collect<TableLoadFailed>());

        tables.GetOrCreate(typeof(IdRow)).ReadData("Rows.bytes", 0, null);
        Assert.Equal(0, loaded.Count + failed.Count);
        rig.Step(2);

        Assert.Equal(loads ? (1, 0) : (0, 1), (loaded.Count, failed.Count));
        Assert.Equal(ids, string.Join(' ', tables.GetDataTable<IdRow>()!.Select(row => row.Id)));
    }

    private sealed class IdRow : TableRow
    {
        private int _id;

        public override int Id => _id;

        public override bool ParseDataRow(string line) => false;

        public override bool ParseDataRow(byte[] bytes, int start, int length)
        {
            // The stream covers this row only, so an unfinished id cannot borrow bytes from the
            // next one.
            _id = SevenBitInteger.Read(new MemoryStream(bytes, start, length));
            return true;
        }
    }
}
