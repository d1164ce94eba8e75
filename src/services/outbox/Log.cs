/*
 * Converts one finished game between LogT and a FlatBuffers table. LevelLog calls the static Pack
 * with a builder that its records share, and gets back the table's offset for its list. To read,
 * it wraps a table in this struct and calls UnPack. Both directions find a field by its number in
 * Slot.
 */
using Google.FlatBuffers;

namespace Tarnvox.Services.KXFB;

/// <summary>The table <c>Log</c> of outbox.fbs. The order of packing fixes the bytes of the file.</summary>
internal readonly struct Log(Table table)
{
    private const int SlotCount = 17;

    /// <summary>
    /// A member's position is its field number in the file. Inserting or reordering members would
    /// make saved outboxes read into the wrong fields, so a new one belongs at the end, with
    /// SlotCount raised to match.
    /// </summary>
    private enum Slot
    {
        Muid, Nation, Platform, Userkey, Nickname, Todayscore, Tankskin, Totalscore, Killsno1, Killsno2, Killsno3,
        Gameplaytime, Starttime, Endtime, Version, Userdata, Tempdata,
    }

    public static int Pack(FlatBufferBuilder builder, LogT log)
    {
        // Null becomes offset 0, which equals the default that AddText passes. The builder then
        // leaves the slot out, and Read returns null again.
        int Create(string? text) => text == null ? 0 : builder.CreateString(text).Value;
        void AddText(Slot slot, int offset) => builder.AddOffset((int)slot, offset, 0);
        void AddInt(Slot slot, int value) => builder.AddInt((int)slot, value, 0);

        // The texts must be complete before StartTable, since the builder refuses to create a
        // string inside an open table. The table itself holds only their offsets.
        var muid = Create(log.Muid);
        var nation = Create(log.Nation);
        var platform = Create(log.Platform);
        var userkey = Create(log.Userkey);
        var nickname = Create(log.Nickname);
        var tankskin = Create(log.Tankskin);
        var version = Create(log.Version);
        var userdata = Create(log.Userdata);
        var tempdata = Create(log.Tempdata);

        builder.StartTable(SlotCount);
        // The 8-byte fields go first, so the 4-byte ones after them need no padding in between.
        builder.AddLong((int)Slot.Endtime, log.Endtime, 0);
        builder.AddLong((int)Slot.Starttime, log.Starttime, 0);
        AddText(Slot.Tempdata, tempdata);
        AddText(Slot.Userdata, userdata);
        AddText(Slot.Version, version);
        builder.AddFloat((int)Slot.Gameplaytime, log.Gameplaytime, 0);
        AddInt(Slot.Killsno3, log.Killsno3);
        AddInt(Slot.Killsno2, log.Killsno2);
        AddInt(Slot.Killsno1, log.Killsno1);
        AddInt(Slot.Totalscore, log.Totalscore);
        AddText(Slot.Tankskin, tankskin);
        AddInt(Slot.Todayscore, log.Todayscore);
        AddText(Slot.Nickname, nickname);
        AddText(Slot.Userkey, userkey);
        AddText(Slot.Platform, platform);
        AddText(Slot.Nation, nation);
        AddText(Slot.Muid, muid);
        return builder.EndTable();
    }

    public LogT UnPack() => new()
    {
        Muid = Text(Slot.Muid),
        Nation = Text(Slot.Nation),
        Platform = Text(Slot.Platform),
        Userkey = Text(Slot.Userkey),
        Nickname = Text(Slot.Nickname),
        Todayscore = Read(Slot.Todayscore, table.bb.GetInt),
        Tankskin = Text(Slot.Tankskin),
        Totalscore = Read(Slot.Totalscore, table.bb.GetInt),
        Killsno1 = Read(Slot.Killsno1, table.bb.GetInt),
        Killsno2 = Read(Slot.Killsno2, table.bb.GetInt),
        Killsno3 = Read(Slot.Killsno3, table.bb.GetInt),
        Gameplaytime = Read(Slot.Gameplaytime, table.bb.GetFloat),
        Starttime = Read(Slot.Starttime, table.bb.GetLong),
        Endtime = Read(Slot.Endtime, table.bb.GetLong),
        Version = Text(Slot.Version),
        Userdata = Text(Slot.Userdata),
        Tempdata = Text(Slot.Tempdata),
    };

    private string? Text(Slot slot) => Read(slot, table.__string);

    private T? Read<T>(Slot slot, Func<int, T> readAt)
    {
        // The vtable holds one 2-byte entry for each slot, after its first 4 bytes. Userkey is
        // slot 3, so its entry lies at 4 + 2 * 3 = 10.
        var offset = table.__offset(LevelLog.FirstSlotEntry + sizeof(short) * (int)slot);
        // A result of 0 means that the field was left out when packing, so a number comes back as
        // 0 and a text as null. Otherwise the offset counts from the table's start.
        return offset == 0 ? default : readAt(table.bb_pos + offset);
    }
}
