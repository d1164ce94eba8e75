/*
 * Draws one row of the hall of fame: date, tank, flag, name and score. Setup can be called again
 * and again on the same item, as it sets everything that depends on the row.
 */
using System.Globalization;

namespace Tarnvox.Lobby;

/// <summary>One day's champion.</summary>
public sealed class KXHOFItem : ListRow
{
    public const float Height = 60;

    private readonly Label _textDate = new(At.LeftBand(16, 112), "", 17, TextAlign.Left) { Color = Theme.Quiet };
    private readonly Image _tankIcon = new(At.Left(130, 0, 80, Height));
    private readonly Image _falgIcon = new(At.Left(220, 0, 32, 32));
    private readonly Label _textNickname =
        new(At.Fill(264, 0, 116, 0), "", 22, TextAlign.Left) { Plain = true, MinFontSize = 16 };
    private readonly Label _textScore = new(At.RightBand(46, 64), "", 26, TextAlign.Right) { Color = Theme.Gold };

    public KXHOFItem()
        : base(At.TopBand(0, Height))
    {
        var skull = new Image(At.Right(16, 0, 22, 22), "icons/skull") { Color = Theme.Quiet };
        Add([_textDate, _tankIcon, _falgIcon, _textNickname, _textScore, skull]);
    }

    /// <summary>
    /// Null hides the item and leaves its old content, and the next row given shows it again.
    /// </summary>
    public void Setup(USERRANK? row)
    {
        Active = row is not null;
        if (row is null)
        {
            return;
        }

        // If several tanks share the id, the last one counts. An unknown id gets the quiet glyph,
        // so the colour has to be set back to white for a real picture.
        var tank = Array.FindLast(DesignData.Asset.getTankData, tank => tank.id == row.tankskin);
        _tankIcon.Sprite = tank is null ? Sprite.Load("icons/tank_glyph") : TankPictures.Of(tank.prefabName);
        _tankIcon.Color = tank is null ? Theme.Quiet : Color.White;
        // A number that is no date shows as a dash.
        _textDate.Text = HallOfFameVisits.DayOf(row)?.ToString("d", CultureInfo.CurrentCulture) ?? "-";
        _falgIcon.Sprite = Flags.SpriteOf(row.nation);
        _textNickname.Text = row.nickname;
        _textScore.Text = $"{row.todayscore}";
    }
}
