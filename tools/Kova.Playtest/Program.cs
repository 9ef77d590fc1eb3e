/*
 * Runs a single life when the first argument is LifeOrder.Verb, and otherwise the verb that the
 * arguments name; either result becomes the exit code.
 */
using Kova.Playtest;

return args is [LifeOrder.Verb, ..] ? LifeProcess.Run(LifeOrder.FromArguments(args)) : Verbs.All().Parse(args).Invoke();
