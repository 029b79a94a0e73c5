/*
 * Checks how tab-separated tables are packed into bytes and read back as typed rows. Pack builds a
 * content set from texts in memory and returns the bytes of one table, and Read passes bytes
 * through a TableStore. Between them they cover the byte layout, cultures, faulty rows, language
 * texts and row lengths; the last test covers the link between row ids and stores.
 */
using System.Globalization;

namespace Quorvel.Game.Tests.Data;

public sealed class TablePackingTests
{
    [Fact]
    public void A_row_is_packed_as_its_length_then_its_columns()
    {
        // The remark line and the Note column must leave no bytes, and Id is packed first although
        // Value stands before it here.
        var bytes = Pack("Config", ("tables/Default/Config.tsv", "// remark\nValue\tId\tNote\n300\t10021\tSeconds\n\t-1\n"));

        // The first row has 6 bytes: two for 10021 in groups of seven bits, low group first, one
        // for the text length 3, and three for "300". In the second, -1 takes five bytes and the
        // empty value one, a zero length.
        Assert.Equal("06A54E03333030" + "06FFFFFFFF0F00", Convert.ToHexString(bytes));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Packed_and_text_rows_read_the_same_in_every_culture(string culture)
    {
        // The culture outlives the test on this thread, so it is put back even when an assertion
        // fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var packed = Read<DRSound>(Pack("Sound", ("tables/Default/Sound/a.tsv", "Id\tAssetName\tPriority\tLoop\tVolume\n3\tFlip\t-2\tTrue\t0.25"))).Single();
            var text = new DRSound();
            // The text form starts with an empty cell and has a remark after the id. The quotes
            // around the name must go, and "true" must read like "True".
            text.ParseDataRow("\t3\ta remark\t\"Flip\"\t-2\ttrue\t0.25\t0\t0");

            Assert.All([packed, text], row => Assert.Equal((3, "Flip", -2, true, 0.25f), (row.Id, row.AssetName, row.Priority, row.Loop, row.Volume)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Every_faulty_row_is_reported_with_its_file_and_line()
    {
        using var watch = new ErrorWatch();

        Pack("Sound", ("tables/Default/Sound.tsv", "Id\tVolume\n1\t0,5\n2\t1\n\n2\t1\n3\t1\textra"), ("tables/Default/Sound/more.tsv", "Id\tColour\n4\tred"));

        Assert.Collection(
            watch.Errors,
            error => Assert.Contains("Sound.tsv:2: Volume must be a number", error),
            error => Assert.Contains("Sound.tsv:5: the id 2 is already used", error),
            error => Assert.Contains("Sound.tsv:6: 3 cells", error),
            error => Assert.Contains("more.tsv:2: DRSound has no column Colour", error));
    }

    [Fact]
    public void Texts_get_ids_that_are_unique_across_topics_and_English_where_a_language_is_missing()
    {
        (string, string)[] files = [("texts/hud.tsv", "key\tEN\tDE\n#day\tDay\tTag"), ("texts/goods.tsv", "key\tEN\n#apple\tApple")];

        // Both tables are packed from the same files and read as one, so an id used in both topics
        // would clash. Neither file has a JP column and goods.tsv has no DE, so English stands in.
        var texts = Read<DRLanguage>([.. Pack("Language", files), .. Pack("Language_Goods_1002", files)]);

        Assert.Equal([("#day", "Tag", "Day"), ("#apple", "Apple", "Apple")], texts.Select(text => (text.Key, text.LANG_DE, text.LANG_JP)));
    }

    [Fact]
    public void A_row_may_be_longer_than_its_columns_but_not_shorter()
    {
        // The first row claims 4 bytes but its id and empty text use 2, so both nines are skipped
        // and the next row starts in the right place.
        Assert.Equal([1, 2], Read<DRConfig>([4, 1, 0, 9, 9, 2, 2, 0]).Select(row => row.Id));
        // The text claims 5 bytes where the row has only one left.
        Assert.Throws<EndOfStreamException>(() => Read<DRConfig>([3, 1, 5, 65, 2, 2, 0]));
    }

    /// <summary>
    /// The match goes by leading decimal digits: 1205 begins with 12, while the id 1 is too short
    /// to do so.
    /// </summary>
    [Theory]
    [InlineData(10005, 1, true)]
    [InlineData(20005, 1, false)]
    [InlineData(1205, 12, true)]
    [InlineData(1, 12, false)]
    public void A_row_belongs_to_the_store_whose_id_it_begins_with(int rowId, int storeId, bool belongs) =>
        Assert.Equal(belongs, Table.BelongsToStore(rowId, storeId));

    private static byte[] Pack(string table, params (string Path, string Text)[] files) =>
        ContentSet.FromTexts(files).Find($"DataTables/Default/{table}.bytes")!.Bytes!;

    private static List<T> Read<T>(byte[] bytes)
        where T : GameTableRow
    {
        var tables = new TableStore();
        tables.Read(typeof(T), bytes);
        return [.. tables.GetDataTable<T>()!];
    }
}
