namespace Quillo.Bot;

/// <summary>Steps every dish is made of, each an action of a skill and the check that it worked.</summary>
public static class CommonSteps
{
    /// <summary>What every dish starts with: the beer when ordered (the customer drinks before the
    /// plate comes), every ingredient taken, and those that need it cut and seasoned on the board.</summary>
    public static void gather(DishPlan plan, Eyes eyes)
    {
        if (plan.order.isBeer) plan.steps.Add(beer());
        foreach (var ing in plan.ingredients) plan.steps.Add(take(ing));
        foreach (var ing in plan.ingredients.Where(i => i.needsBoard)) prepareOnBoard(plan.steps, ing, eyes);
    }

    public static DishStep beer() => new("pour and serve a beer", bot => bot.beer.pourAndServe(), eyes => eyes.isBeerServed);

    public static DishStep take(IngredientPlan ing) => new($"take {ing.wholes} {ing.name}",
        bot => bot.store.take(ing.name, ing.wholes), eyes => carried(eyes, ing.name) >= ing.wholes);

    /// <summary>On the board: cut to the planned pieces, season, and back into a bowl.</summary>
    public static void prepareOnBoard(List<DishStep> steps, IngredientPlan ing, Eyes eyes)
    {
        steps.Add(new($"{ing.name} on the board", bot => bot.kitchen.emptyBowlWith(ing.name, "board"),
            eyes => eyes.countOn("board", ing.name) > 0));
        if (ing.pieces > ing.wholes)
            steps.Add(new($"cut {ing.name} to {ing.pieces} pieces", bot => bot.board.cutTo(ing.name, ing.pieces),
                eyes => eyes.countOn("board", ing.name) >= ing.pieces));
        foreach (var (sauce, drops) in ing.sauces) steps.Add(season("board", ing.name, eyes.sauces.First(s => s.sauce_name == sauce), drops));
        steps.Add(new($"{ing.name} back into a bowl", bot => bot.kitchen.putToBowl("board"), eyes => eyes.countOn("board") == 0));
    }

    /// <summary>Drops of a sauce on an ingredient lying on a tool; the goal is the taste it had
    /// when the step first ran plus the drops, so a retry only makes up what is missing.</summary>
    public static DishStep season(string tool, string ingredient, Quillo.Core.Catalogue.Sauce sauce, int drops)
    {
        var tastes = TasteWindow.of(sauce);
        int taste = Array.FindIndex(tastes, v => v > 0);
        float? goal = null;
        return new($"{drops} drops of {sauce.sauce_name} on {ingredient}",
            bot =>
            {
                goal ??= bot.eyes.tasteOn(tool, ingredient, taste) + Math.Max(0, drops + bot.skill.miscount()) * tastes[taste];
                return bot.sauce.season(tool, ingredient, sauce.sauce_name, taste, goal.Value);
            },
            eyes => goal == null || eyes.tasteOn(tool, ingredient, taste) >= goal.Value - 0.01f);
    }

    public static DishStep heat(string tool, List<IngredientPlan> items) => new(
        $"cook on the {tool}: " + string.Join(", ", items.Select(i => $"{i.name} to {i.cookTarget:0.#}")),
        bot => bot.heat.cook(tool, items.Select(i => (i.name, i.cookTarget)).ToList()),
        eyes => eyes.countOn(tool) == 0 && items.All(i => carried(eyes, i.name) > 0));

    /// <summary>Plate, food, garnish and bell.</summary>
    public static void serve(List<DishStep> steps, DishPlan plan)
    {
        var toppings = plan.recipe.topping.Select(t => t.ing_name).ToHashSet();
        var names = plan.ingredients.Select(i => i.name).Where(n => !toppings.Contains(n)).ToHashSet();
        if (plan.plate != null)
            steps.Add(new($"choose the plate {plan.plate}", bot => bot.plating.choosePlate(plan.plate), eyes => eyes.currentPlate == plan.plate));
        steps.Add(new("food on the plate", bot => bot.plating.plateFood(names),
            eyes => names.All(n => carried(eyes, n) == 0) && names.All(n => eyes.countOn("deco", n) > 0)));
        if (plan.decos.Count > 0)
            steps.Add(new("garnish: " + string.Join(", ", plan.decos), bot => bot.plating.garnish(plan.decos),
                eyes => plan.decos.All(eyes.decosOnPlate.Contains)));
        steps.Add(new("ring the bell", bot => bot.plating.ringBell(), eyes => eyes.isEating));
    }

    static int carried(Eyes eyes, string name) => eyes.bowls.Sum(b => eyes.bowlContents(b).Count(n => n == name));
}
