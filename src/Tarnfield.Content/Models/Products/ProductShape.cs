namespace Tarnfield.Content;

/// <summary>The kinds of packaging, and of things sold without any.</summary>
public enum ProductShape { Can, Bottle, Carton, Bag, Box, Ring, Gem, Flask, Vase, Plant }
