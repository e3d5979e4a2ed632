namespace SirenStreet.Rescue;

/// <summary>
/// The bot bodies, a pool for each kind, made once. A body that dies goes back at once; bodies are handed out
/// first in, first out, so one that is still lying down is the last to be used again.
/// </summary>
public sealed class RescueBotPool : Component
{
    /// <summary>The index of each entry is the pool id that placements name.</summary>
    public required RescueEnemyBot[][] botPool;

    public readonly List<RescueEnemyBot> activeBots = [];
    public readonly Dictionary<int, Queue<RescueEnemyBot>> botPoolHolder = [];

    /// <summary>Raised by a body as it dies.</summary>
    public event Action<RescueEnemyBot>? ReturnPoolEvent;

    public RescueEnemyBot? GetBotFromPool(BotProfileScriptable placement)
    {
        if (!botPoolHolder[placement.BotId].TryDequeue(out RescueEnemyBot? bot))
        {
            Log.Error($"No bot is left in pool {placement.BotId}.");
            return null;
        }

        bot.SetBot(placement);
        activeBots.Add(bot);
        return bot;
    }

    public void ReturnBotToPool(RescueEnemyBot bot)
    {
        activeBots.Remove(bot);
        bot.ForceClose();
        Queue<RescueEnemyBot> queue = botPoolHolder[bot.BotId];
        if (!queue.Contains(bot))
            queue.Enqueue(bot);
    }

    public void OnReset()
    {
        for (int i = activeBots.Count - 1; i >= 0; i--)
            ReturnBotToPool(activeBots[i]);
        activeBots.Clear();
    }

    /// <summary>
    /// Clears what the last fight left lying, for a new start: bodies still down, whose own switch-off ended when the
    /// level was switched off, and the armour knocked off them.
    /// </summary>
    public void PutAwayTheFallen()
    {
        foreach (RescueEnemyBot bot in botPool.SelectMany(bodies => bodies))
        {
            if (!activeBots.Contains(bot))
                bot.Object.Hide();
        }

        foreach (EquipmentPool armour in botPool.SelectMany(bodies => bodies).Select(bot => bot.equipment.armorPool)
                     .Distinct())
            armour.TakeBackFallen();
    }

    /// <summary>The player has opened fire: every bot that is still waiting joins in.</summary>
    public void WeaponFired()
    {
        for (int i = activeBots.Count - 1; i >= 0; i--)
            activeBots[i].PlayerWeaponFired();
    }

    protected override void OnWake()
    {
        foreach ((int id, RescueEnemyBot[] bodies) in botPool.Index())
        {
            botPoolHolder[id] = new Queue<RescueEnemyBot>();
            foreach (RescueEnemyBot bot in bodies)
            {
                bot.Init(body => ReturnPoolEvent?.Invoke(body));
                bot.Object.Hide();
                botPoolHolder[id].Enqueue(bot);
            }
        }
    }

    // Listening again at every switch-on keeps dying bots coming back from the second mission on.
    protected override void OnEnable() => ReturnPoolEvent += ReturnBotToPool;

    protected override void OnDisable() => ReturnPoolEvent -= ReturnBotToPool;
}
