namespace BrindlecoveGames.DorrimayModule;

/// <summary>
/// The notifications that callers want remembered. The file is their records back to back: the id, the two flags and,
/// if the second is set, the date in its binary form.
/// </summary>
public static class ScheduledNotificationContainer
{
    const string FileName = "notifications.dat";

    /// <summary>Null until the first <see cref="Load"/>.</summary>
    public static List<ScheduledNotification>? ScheduledNotifications { get; private set; }
    public static string FilePath => $"{DataFolder.Location}/{FileName}";

    /// <summary>Reads the records whose final date has not passed. Of a broken file, the whole records are kept.</summary>
    public static void Load()
    {
        ScheduledNotifications = [];
        try
        {
            using var reader = new BinaryReader(new MemoryStream(DataFolder.Read(FileName) ?? []));
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                var record = Read(reader);
                if (!record.HasFinalDeliveryDate || record.FinalDeliveryDate >= Clock.LocalNow)
                    ScheduledNotifications.Add(record);
            }
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            Log.Warning($"{FilePath} could not be read to its end. {error.Message}");
        }
    }

    public static void Save()
    {
        if (ScheduledNotifications == null)
            return;
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var record in ScheduledNotifications)
        {
            writer.Write(record.Id);
            writer.Write(record.Repeating);
            writer.Write(record.HasFinalDeliveryDate);
            if (record.HasFinalDeliveryDate)
                writer.Write(record.FinalDeliveryDate.ToBinary());
        }
        DataFolder.Replace(FileName, stream.ToArray());
    }

    public static ScheduledNotification? Find(int id) => ScheduledNotifications?.Find(record => record.Id == id);

    /// <summary>Appends the record, in place of one with the same id.</summary>
    public static void AddScheduledNotification(ScheduledNotification notification)
    {
        if (ScheduledNotifications == null)
            Load();
        RemoveScheduledNotification(notification.Id);
        ScheduledNotifications!.Add(notification);
    }

    public static void RemoveScheduledNotification(int id)
    {
        if (Find(id) is { } record)
            ScheduledNotifications!.Remove(record);
    }

    static ScheduledNotification Read(BinaryReader reader)
    {
        var record = new ScheduledNotification
        {
            Id = reader.ReadInt32(),
            Repeating = reader.ReadBoolean(),
            HasFinalDeliveryDate = reader.ReadBoolean(),
        };
        return record.HasFinalDeliveryDate
            ? record with
            {
                FinalDeliveryDate = DateTime.FromBinary(reader.ReadInt64()),
            }
            : record;
    }
}
