namespace Zedaz.Client.Startup;

/// <summary>Why the server refuses a login. From <see cref="Y1"/> on they are warnings, which the client acknowledges itself.</summary>
public enum PoliceCode { NONE, A1, A2, A3, A4, A5, A6, U1, U2, P1, M1, Y1, Y2, Y3, W1, W2, W3, W4, W5 }
