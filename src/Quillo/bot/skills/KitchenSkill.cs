namespace Quillo.Bot;

/// <summary>What every tool skill works with: the bot, its hands and its eyes.</summary>
public abstract class KitchenSkill
{
    protected KitchenSkill(PlayerBot bot) => this.bot = bot;

    protected readonly PlayerBot bot;
    protected Hands hands => bot.hands;
    protected Eyes eyes => bot.eyes;
}
