namespace Tarnfield.Game;

/// <summary>Which act a car's riders put on. Each kind's number is also that of its set of spots and of its list of models.</summary>
public enum GroupKind { None = -1, Talkers, Aliens, Police, PartyLadies, PartyBus }
