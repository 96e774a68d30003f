namespace Talar.Client.Session;

/// <summary>What the badges show, from the counts that the home screen stored.</summary>
static class Badges
{
    public static void ShowNews(this Badge color_news, Settings settings) => color_news.Count(settings.GetInt("news_num"));

    public static void ShowClan(this Badge Clan_red, Settings settings) =>
        Clan_red.Visible = settings.GetInt("gp_msg") > 0 || settings.GetInt("gp_new_req") > 0;
}
