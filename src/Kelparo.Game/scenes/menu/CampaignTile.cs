using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The next match: both clubs face to face on the pitch.</summary>
public static class CampaignTile
{
    public static UiRect Build(BasicMenuPanel home)
    {
        var tile = new CampaignPanel { parentPanel = home };
        var play = PrimaryFace("Play").With(new FadeGroup()).Out(out Picture pill).Out(out FadeGroup pillFade);
        var ground = MatchNightArt.Ground(1060, 754, horizon: 0.56f);
        var content = Column(
                Column(Caption(out tile.leagueNameText), Title(out tile.leagueStatusText)).Spaced(0),
                Spring(),
                Row(
                    ClubCards.Upright(out tile.myTeam, crestSize: 280).Grow(),
                    Title("VS").FontSize(64).Tinted(Theme.Muted).Centred().Sized(130, 280),
                    ClubCards.Upright(out tile.enemyTeam, crestSize: 280).Grow())
                .Aligned(Align.Start),
                Spring(),
                play)
            .Padded(48, 36).Spaced(0);

        // The whole tile is the button, but it is the green pill that answers the pointer.
        return HomeTile("Campaign", tile, out tile.waitText, content)
            .Set<Picture>(face => (face.Color, face.Texture) = (Color.White, ground))
            .Clickable(tile.OnPlayVsAIPress)
            .Set<Button>(button => (button.Face, button.DisabledLook) = (pill, pillFade));
    }
}
