/*
 * Checks that saved entries survive damaged files, wrong passwords and changes made behind the
 * store's back, and how records turn into JSON. The store tests work on real files in a temporary
 * folder, often overwriting the main file by hand between two calls.
 */
namespace Quorvel.Framework.Tests.Saves;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    /// <summary>
    /// Builds a new store at each use, so nothing kept in an instance can hide what is on disk.
    /// </summary>
    private SaveStore Store => new(_folder);

    private string MainFile => Path.Combine(_folder, "User");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("secret")]
    [InlineData(null)]
    public void A_file_cut_short_or_changed_at_any_byte_gives_the_previous_save_and_is_kept_aside(string? password)
    {
        Store.Save("cash", 100, "User", password);
        // The second save turns the 100 into the previous copy, the value expected once the 200 is
        // damaged.
        Store.Save("cash", 200, "User", password);
        var good = File.ReadAllBytes(MainFile);
        // Two variants per position: the file cut off there, starting with an empty one, and the
        // file with the lowest bit of that byte flipped.
        var damaged = Enumerable.Range(0, good.Length).SelectMany(at => new[] { good[..at], [.. good[..at], (byte)(good[at] ^ 1), .. good[(at + 1)..]] });

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(MainFile, bytes);

            Assert.Equal(100, Store.Load<int>("cash", "User", password));
            Assert.Equal(bytes, File.ReadAllBytes(MainFile + ".damaged1"));
            // Removed so that the next variant is again set aside under number 1.
            File.Delete(MainFile + ".damaged1");
        }
    }

    [Fact]
    public void Saving_over_a_damaged_file_does_not_make_it_the_previous_copy()
    {
        Store.Save("cash", 100, "User", "secret");
        Store.Save("cash", 200, "User", "secret");
        File.WriteAllText(MainFile, "torn");

        Store.Save("cash", 300, "User", "secret");
        File.Delete(MainFile);

        // With the main file gone the previous copy answers. It is still the 100: the torn file
        // did not replace it when 300 was saved.
        Assert.Equal(100, Store.Load<int>("cash", "User", "secret"));
    }

    [Fact]
    public void With_no_readable_copy_every_call_fails_and_nothing_is_touched()
    {
        // Saved only once, so there is no previous copy to fall back on.
        Store.Save("name", "Corner Shop", "User", "secret");
        var before = File.ReadAllBytes(MainFile);

        Assert.Throws<SaveUnreadableException>(() => Store.KeyExists("name", "User", "other"));
        Assert.Throws<SaveUnreadableException>(() => Store.Save("name", "Usurper", "User", "other"));
        Assert.Throws<SaveUnreadableException>(() => Store.Load<string>("name", "User"));

        // Single also shows that the failed calls left no damaged copy or other file behind.
        Assert.Equal(before, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder))));
        Assert.DoesNotContain("Corner", File.ReadAllText(MainFile));
    }

    [Theory]
    [InlineData("secret")]
    [InlineData(null)]
    public void A_save_keeps_the_entries_of_the_file_as_it_stands_when_it_was_changed_in_between(string? password)
    {
        Store.Save("cash", 100, "User", password);
        var older = File.ReadAllBytes(MainFile);
        Store.Save("gems", 5, "User", password);
        Store.Save("cash", 200, "User", password);

        // Puts back the file from before gems and the 200. The next save must build on it, so cash
        // is 100 and gems is gone.
        File.WriteAllBytes(MainFile, older);
        Store.Save("name", "Corner Shop", "User", password);

        Assert.Equal(
            (100, false, "Corner Shop"),
            (Store.Load<int>("cash", "User", password), Store.KeyExists("gems", "User", password), Store.Load<string>("name", "User", password)));
    }

    [Fact]
    public void Entries_come_and_go_one_by_one_and_a_deleted_file_stays_deleted()
    {
        Store.Save("a", 1);
        Store.Save("b", 2);
        Store.Delete("a");

        Assert.Equal((false, 2), (Store.KeyExists("a"), Store.Load<int>("b")));
        Assert.Throws<KeyNotFoundException>(() => Store.Load<int>("a"));

        Store.DeleteFile(SaveStore.DefaultFile);
        // The earlier saves may have left a previous copy, which must not bring the entries back.
        Assert.False(Store.KeyExists("b"));
    }

    [Fact]
    public void Records_are_stored_by_exact_member_name_and_absent_members_keep_their_defaults()
    {
        // uid and Uid differ only in case, so a lookup that ignored case would mix them up; "UID"
        // below must match neither.
        var written = new Record(7) { uid = "small", Uid = "big", Place = new Vector3(1, 2, 3), Ids = [5], Cache = 9 };

        var read = RecordJson.Deserialize<Record>(RecordJson.Serialize(written))!;
        var sparse = RecordJson.Deserialize<Record>("""{"UID":"shouting","unknown":1}""")!;

        Assert.Equal(("small", "big", 7, written.Place, 0), (read.uid, read.Uid, read.Level, read.Place, read.Cache));
        // The stored list replaces the default [1] and is not added to it.
        Assert.Equal([5], read.Ids);
        Assert.Equal(("none", "", 1), (sparse.uid, sparse.Uid, sparse.Level));
    }

    private sealed class Record(int level)
    {
        public string uid = "none";
        public Vector3? Place;
        public List<int> Ids = [1];
        [NotStored] public int Cache;
        /// <summary>
        /// Level only reads this field, so getting 7 back depends on a private, read-only field
        /// being restored.
        /// </summary>
        private readonly int _level = level;

        /// <summary>
        /// Supplies the level of 1 that the sparse record shows when the JSON gives none.
        /// </summary>
        private Record()
            : this(1)
        {
        }

        public string Uid { get; set; } = "";

        public int Level => _level;
    }
}
