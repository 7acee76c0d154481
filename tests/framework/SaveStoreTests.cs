/*
 * Checks the Coffrel store: what it can hold, how its bytes are laid out, and how it behaves when
 * those bytes are damaged or a save fails. Open gives the same named store over a file or over the
 * preferences, so most rules are tried on both. Damaged generates broken input, and ReadsSafely
 * feeds a stream to the deserialiser while watching its memory use. EveryKind supplies the sample
 * values.
 */
using System.Formats.Nrbf;
using System.Text;
using BrindlecoveGames.BrambletModule.Models;
using BrindlecoveGames.CoffrelModule;
using CsCheck;

namespace Cardmeadow.Tests.Framework;

public class SaveStoreTests
{
    static readonly DateTime Date = new(2027, 5, 6, 7, 8, 9, DateTimeKind.Utc);

    /// <summary>
    /// A new dictionary is built on each access, so no test can alter another's data. The order
    /// matters too: the test of the stored form finds "day" at index 9.
    /// </summary>
    static Dictionary<string, object?> EveryKind =>
        new()
        {
            ["flag"] = true,
            ["int"] = -7,
            ["long"] = long.MinValue,
            ["ulong"] = ulong.MaxValue,
            ["float"] = 0.85f,
            ["text"] = "Grüße ♥",
            ["none"] = null,
            ["date"] = Date,
            ["local"] = DateTime.SpecifyKind(Date, DateTimeKind.Local),
            ["day"] = DayOfWeek.Friday,
            ["other day"] = DayOfWeek.Monday,
            ["inventory"] = new InventoryPayload
            {
                items = [new() { itemId = "gold", quantity = 5 }, new() { itemId = "undo" }],
            },
        };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_kind_of_value_survives_restarts(bool inFile)
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            Driver.Stage(device: device);
            var store = Open(inFile);
            foreach (var (key, value) in EveryKind)
                store.Set(key, value);
            // Set alone changes only memory, so a second store opened on the same name is still
            // empty.
            Assert.Empty(Open(inFile).storedValues);
            store.Save();
        });

        // Twice, because what was read must also be written back whole.
        for (var run = 0; run < 2; run++)
            Fresh.Run(() =>
            {
                Driver.Stage(device: device);
                var store = Open(inFile);
                foreach (
                    var key in (string[])["flag", "int", "long", "ulong", "float", "text", "none", "date", "local"]
                )
                    Assert.Equal(EveryKind[key], store.Get<object>(key));
                // DateTime equality ignores Kind, so the comparison above would not notice if it
                // were lost.
                Assert.Equal(
                    (DateTimeKind.Utc, DateTimeKind.Local),
                    (store.Get<DateTime>("date").Kind, store.Get<DateTime>("local").Kind)
                );
                // Enums and ints convert into each other without a range check: Monday reads as 1,
                // and -7 becomes a DayOfWeek that has no name.
                Assert.Equal(
                    (DayOfWeek.Friday, 1, (DayOfWeek)(-7)),
                    (store.Get<DayOfWeek>("day"), store.Get<int>("other day"), store.Get<DayOfWeek>("int"))
                );
                Assert.Equal(
                    ["item: gold; quantity: 5", "item: undo; quantity: 0"],
                    store.Get<InventoryPayload>("inventory")!.items.Select(entry => $"{entry}")
                );
                // A long is not narrowed to an int, and a stored null does not turn into false;
                // both throw. Only an absent key yields the fallback.
                Assert.Throws<InvalidCastException>(() => store.Get<int>("long"));
                Assert.Throws<InvalidCastException>(() => store.Get<bool>("none"));
                // Asking with a fallback must not create the entry, which Has confirms.
                Assert.Equal((9, false), (store.Get("absent", 9), store.Has("absent")));
                store.Save();
            });
    }

    [Fact]
    public void The_stored_form_is_salt_vector_and_an_encrypted_nrbf_stream() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var store = Open(inFile: true);
            var (first, second) = (store.ToEncryptedBytes(EveryKind), store.ToEncryptedBytes(EveryKind));

            // Bytes 0 to 31 are the salt and 32 to 63 the vector. Both differ between two
            // encryptions of the same data.
            Assert.NotEqual(first[..32], second[..32]);
            Assert.NotEqual(first[32..64], second[32..64]);

            // A working buffer of a power of two, and a whole block of padding.
            Assert.Equal(64 + 1024 + 32, first.Length);
            // The platform's own decoder reads the decrypted stream, which shows it to be real
            // NRBF and not merely something the store can read back.
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Encryptor.Decrypt(second)));
            var values = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("values")!).GetArray();
            // An enum is stored as a class record with its number in value__; entry 9 is "day",
            // and Friday is 5.
            Assert.Equal(5, ((ClassRecord)values[9]!).GetInt32("value__"));
            Assert.Equal("Grüße ♥", Encryptor.Decrypt(Encryptor.Encrypt("Grüße ♥")));
            Assert.Equal(7, CoffrelUtils.Deserialize<int>(CoffrelUtils.Serialize(7)));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_store_either_reads_or_is_reported_and_kept(bool inFile) =>
        Fresh.Run(() =>
        {
            // The files are held here so that the copy kept of each damaged store can be inspected
            // and removed.
            var files = Driver.Stage().Device.Files;
            var whole = Open(inFile).ToEncryptedBytes(EveryKind);

            // Damage to the cipher text, and damage to the plain stream that a well-made cipher text carries.
            Gen.OneOf(Damaged(whole), Damaged(CoffrelUtils.Serialize(EveryKind)).Select(Encryptor.Encrypt))
                .Sample(
                    damaged =>
                    {
                        if (inFile)
                            DataFolder.Replace("test.coffrel", damaged);
                        else
                            Preferences.SetString("test", Convert.ToBase64String(damaged));
                        List<CoffrelError> errors = [];
                        var store = Open(inFile, errors.Add);
                        // Saving straight after a failed load must not disturb the copy that was
                        // set aside.
                        store.Save();

                        // The format has no checksum, so a flip in a value or in the zero tail can go unnoticed.
                        if (errors.Count == 0)
                        {
                            // Damage that goes unnoticed may alter a value but must not lose an
                            // entry.
                            Assert.Equal(EveryKind.Count, store.storedValues.Count);
                            return;
                        }
                        Assert.Equal([CoffrelError.CorruptedFile], errors);
                        Assert.Empty(store.storedValues);
                        // Removing the copy frees the number 1 for the next sample. The samples
                        // share this one store, which is why they run on a single thread.
                        Assert.True(files.Remove("test.coffrel.damaged-1", out var kept));
                        Assert.Equal(damaged, kept);
                    },
                    iter: 600,
                    threads: 1
                );
        });

    [Fact]
    public void A_damaged_stream_never_makes_the_reader_build_anything_large_or_foreign()
    {
        var whole = CoffrelUtils.Serialize(EveryKind);
        // The zero tail is cut off first, so that the damage falls on bytes that carry meaning.
        Damaged(whole[..(Array.FindLastIndex(whole, b => b != 0) + 1)]).Sample(ReadsSafely, iter: 20_000);

        // Every position in turn claims to be a length of two thousand million.
        for (var at = 0; at < whole.Length - 4; at++)
            ReadsSafely([.. whole[..at], 0, 0, 0, 0x7F, .. whole[(at + 4)..]]);
    }

    [Fact]
    public void An_array_that_claims_a_great_many_empty_elements_is_refused()
    {
        var empty = CoffrelUtils.Serialize(new Dictionary<string, object?>());
        // The two array records, 9 bytes each, stand directly before the end marker, so the first
        // begins 18 bytes ahead of it.
        var arrays = Array.LastIndexOf(empty, (byte)SerializationRecordType.MessageEnd) - 18;
        // In little-endian order this is 0x10000000, or 268,435,456 elements.
        byte[] many = [0, 0, 0, 0x10];
        // Keeps the record's type and id, 5 bytes, then swaps its length for the huge one and adds
        // a single record that claims as many nulls. A few bytes thus stand for an enormous array.
        byte[] Lying(int at) =>
            [.. empty[at..(at + 5)], .. many, (byte)SerializationRecordType.ObjectNullMultiple, .. many];
        byte[] stream =
        [
            .. empty[..arrays],
            .. Lying(arrays),
            .. Lying(arrays + 9),
            (byte)SerializationRecordType.MessageEnd,
        ];

        // The platform's decoder accepts this stream, so the refusal has to come from the store's
        // own reading.
        Assert.NotNull(NrbfDecoder.Decode(new MemoryStream(stream)));
        ReadsSafely(stream);
    }

    [Fact]
    public void Text_that_is_not_base64_and_a_root_of_another_kind_are_damage() =>
        Fresh.Run(() =>
        {
            var files = Driver.Stage().Device.Files;
            List<CoffrelError> errors = [];
            // Three texts give two errors. The first text raises none, since the copy numbered 1
            // holds the second; the third decrypts well but has a string at its root instead of a
            // dictionary.
            foreach (
                var text in (string[])
                    ["", "not base64!", Convert.ToBase64String(Open(false).ToEncryptedBytes("a text"))]
            )
            {
                Preferences.SetString("test", text);
                Assert.Empty(Open(inFile: false, errors.Add).storedValues);
            }

            Assert.Equal([CoffrelError.CorruptedFile, CoffrelError.CorruptedFile], errors);
            // Text that cannot be decoded is kept as its UTF-8 bytes, so nothing of it is lost.
            Assert.Equal("not base64!", Encoding.UTF8.GetString(files["test.coffrel.damaged-1"]));
            Rig.AssertLogged("test.coffrel.damaged-1", "test.coffrel.damaged-2");
        });

    [Fact]
    public void A_save_that_fails_leaves_the_last_one_whole() =>
        Fresh.Run(() =>
        {
            var driver = Driver.Stage();
            List<CoffrelError> errors = [];
            // With autosave each Set writes at once, so the file can be read below without a call
            // to Save.
            var store = Coffrel.PersistentPath("test", errors.Add, autosave: true);
            store.Set("gold", 5);
            var saved = driver.Device.Files["test.coffrel"];

            // Version is not a kind the store can hold, so serialising fails before the file is
            // touched.
            store.Set("gold", new Version());
            driver.Host.Storage.IsFull = true;
            // This failure comes from the full storage. It is logged but does not reach the error
            // handler, so the list still has one entry.
            store.Set("gold", 6);

            Assert.Equal(saved, driver.Device.Files["test.coffrel"]);
            Assert.Equal([CoffrelError.CorruptedFile], errors);
            Rig.AssertLogged(
                "Error raised at serialization process",
                "CoffrelPersistentPath.Save() operation raised an error."
            );
        });

    static Coffrel Open(bool inFile, CoffrelErrorHandler? onError = null) =>
        inFile ? Coffrel.PersistentPath("test", onError) : Coffrel.Preferences("test", onError);

    /// <summary>
    /// Yields a shortened copy, 1 to 200 random bytes, or a copy with one bit flipped. Bit 13, for
    /// example, is bit 5 of byte 1, so that byte is XORed with 32. The copy is needed because the
    /// samples share the source array.
    /// </summary>
    static Gen<byte[]> Damaged(byte[] whole) =>
        Gen.OneOf(
            Gen.Int[1, whole.Length - 1].Select(length => whole[..length]),
            Gen.Byte.Array[1, 200],
            Gen.Int[0, whole.Length * 8 - 1]
                .Select(bit =>
                {
                    var flipped = whole.ToArray();
                    flipped[bit / 8] ^= (byte)(1 << bit % 8);
                    return flipped;
                })
        );

    /// <summary>
    /// Passes whether the stream is read or refused with an exception, as long as the attempt
    /// allocates at most 4,000,000 bytes. The count is per thread, so samples running in parallel
    /// do not add to each other's total. After a refusal the map is still the empty one.
    /// </summary>
    static void ReadsSafely(byte[] stream)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Dictionary<string, object?> map = [];
        _ = Record.Exception(() => map = CoffrelUtils.Deserialize<Dictionary<string, object?>>(stream));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);

        // The writer takes only the kinds that a store may hold.
        CoffrelUtils.Serialize(map);
    }
}
