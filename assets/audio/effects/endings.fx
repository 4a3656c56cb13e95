# The ending stings: the moment the ending's picture opens. Each turns the Valmora motif
# (up a fourth, two steps up, back down) to the fate in question.

# --- Revolutions: a faction in the red rises and throws the ruler out.

effect Endings/RedZoneClergy 3.5 loudness=-17 stereo room=0.4
# The Clergy rise: the organ thunders the motif in minor, the bells clang in a hurry.
notes program=19 velocity=100 volume=110 : a3+d3:.3 d4+f3:.45 e4+g3:.15 f4+a3+d3:.8 e4+c#4+a2:.5 d4+a3+d3:1.1
bell f=587 decay=0.5 bright=0.9 count=6 spread=1.6 timing=even vary=0.8 gain=-8 pan=-0.5
bell at=0.2 f=440 decay=0.5 bright=0.9 count=5 spread=1.4 timing=even vary=0.8 gain=-10 pan=0.5
bell at=2.1 f=147 decay=1.3 bright=0.6 gain=-4

effect Endings/RedZoneArmy 3.0 loudness=-17 stereo room=0.35
# The Army rise: a snare roll, then the horns bark the motif and the drums crash down.
notes percussion=1 velocity=90 tempo=240 : snare snare snare snare snare snare snare snare snare snare snare snare ftom:4! crash:4
notes program=60 velocity=112 volume=120 at=0.75 : a2+a3:.18 d3+d4:.27 e3+e4:.09 f3+f4:.5 r:.1 d3+d4+f3:1.2
notes program=47 velocity=110 at=0.75 : d2:.18 d2:.27 d2:.09 a1:1.6

effect Endings/RedZonePeople 3.5 loudness=-17 stereo room=0.35
# The People rise: the crowd roars, the hand drums pound and the recorder shrills the motif.
crowd dur=3.2 mood=chant voices=16
crowd dur=3.4 mood=cheer voices=10 at=1.6 gain=-3
notes percussion=1 velocity=105 tempo=150 : lconga:1 lconga:1 lconga:1 mconga:.5 mconga:.5 lconga:1 lconga:1 lconga:1 lconga:1
notes program=74 velocity=100 at=0.4 : a5:.2 d6:.3 e6:.1 f6:.4 e6:.2 d6:.8

effect Endings/RedZoneElite 3.0 loudness=-17 stereo room=0.3
# The Elite rise: a prim harpsichord minuet sours into minor; a purse is snatched away.
notes program=6 velocity=96 tempo=150 : a4:1 d5:1.5 e5:.5 f5:1 e5:1 d5:1 c#5:1 d5:2
notes program=6 velocity=80 tempo=150 : d3:3 a2:3 d2:2
coin at=2.2 f=3000 decay=0.1 count=6 spread=0.2 vary=2 gain=-8
swish at=2.3 dur=0.3 f=2000>700 q=1 gain=-12

effect Endings/RedZoneSages 3.5 loudness=-17 stereo room=0.45
# The Sages rise: books slam, pages fly and the celesta spins the motif backwards into the dark.
thump f=140>60 decay=0.08 gain=-8
paper dur=0.06 f=3000 density=600 count=10 spread=1.4 vary=3 rough=0.6 gain=-8
notes program=8 velocity=96 at=0.2 : d6:.18 e6:.18 f6:.18 d6:.18 a5:.3 f5:.18 e5:.18 d5:.18 a4:1.2
notes program=48 velocity=80 at=0.3 : d3+f3+ab3:2.6
thump at=2.2 f=110>50 decay=0.12 gain=-10

effect Endings/RedZoneRascals 3.0 loudness=-17 stereo room=0.3
# The Rascals rise: sneaking pizzicato, a cheeky whistle, the treasury's coins pour into their sacks.
notes program=45 velocity=96 tempo=200 : a2:1 d3:1 r:1 e3:1 f3:1 r:1 a3:1 r:1 d3:2
notes program=78 velocity=96 at=1.2 : d5:.15 a5:.35 d5:.4
coin at=1.5 f=3200 decay=0.1 count=16 spread=1.0 vary=2 gain=-6
voice base=150 tract=1.1 at=2.2 : h:.03 a:.1:4 h:.04 a:.1:3 h:.04 a:.14:1,

# --- Ruin by an empty treasury: seven ways of going broke.

effect Endings/NoMoney00 3.0 loudness=-17 stereo room=0.3
# The last coin: it falls, bounces, rolls round and round and lies still; a tuba sighs.
coin f=2800 decay=0.2 count=8 spread=1.4 timing=bounce ratio=0.7
notes program=58 velocity=96 at=1.7 : a2:.3 g#2:.3 g2:.3 f#2:.8

effect Endings/NoMoney01 3.5 loudness=-17 stereo room=0.35
# The chest lid creaks open on nothing: a moth flutters out; the bassoon walks down the motif.
wood f=180 decay=0.12 hard=0.1 count=4 spread=0.5 vary=1.5 gain=-12
thump at=0.6 f=110>60 decay=0.07 gain=-6
swish at=0.8 dur=0.5 f=600>1200 q=2 gain=-16
notes program=70 velocity=94 at=1.0 : f3:.3 e3:.3 d3:.3 a2:1.4

effect Endings/NoMoney02 3.0 loudness=-17 stereo room=0.3
# The treasury has a hole: coins trickle out, fewer and fewer, and the strings sigh.
coin f=3000 decay=0.08 count=14 spread=1.8 timing=bounce ratio=0.85 vary=2
notes program=48 velocity=80 at=0.4 : f4+a4:1 e4+g4:1 d4+f4:.8

effect Endings/NoMoney03 3.5 loudness=-17 stereo room=0.35
# The bailiffs knock: three heavy knocks on the door, the horn droops.
wood f=150 decay=0.08 hard=0.9 gain=0
wood at=0.35 f=150 decay=0.08 hard=0.9 gain=0
wood at=0.7 f=150 decay=0.08 hard=0.9 gain=1
thump f=80>50 decay=0.08 count=3 spread=0.7 timing=even gain=-4
notes program=60 velocity=90 at=1.2 : d4:.4 c#4:.4 c4:.4 b3:1.3

effect Endings/NoMoney04 3.0 loudness=-17 stereo room=0.3
# The purse is shaken: two lonely coins, a pause, then a plucked shrug.
coin f=3300 decay=0.1 count=2 spread=0.1 gain=-2
coin at=0.5 f=3300 decay=0.1 count=2 spread=0.08 gain=-3
notes program=45 velocity=96 at=1.1 : a3:.25 d4:.35 e4:.12 f4:.3 r:.3 d3:.8
notes program=45 velocity=80 at=1.1 : d2:1.6

effect Endings/NoMoney05 3.5 loudness=-17 stereo room=0.3
# The accounts: an abacus clacks fast, then slower, then stops; the clarinet wobbles downhill.
wood f=1400 decay=0.02 hard=0.3 count=10 spread=1.2 timing=bounce ratio=1.15 vary=0.5 gain=-9
notes program=71 velocity=96 at=1.3 : a4:.2 g#4:.2 g4:.2 f#4:.2 f4:.25 e4:.25 d4:.9

effect Endings/NoMoney06 3.5 loudness=-17 stereo room=0.4
# The crown is pawned: the great bell is sold and rings once, cracked; a low cello answers.
bell f=233 decay=1.2 bright=1.2 gain=0
bell f=247 decay=0.9 bright=1.2 gain=-3
iron f=620 decay=0.3 hard=0.5 gain=-10
notes program=42 velocity=90 at=0.9 : a2:.5 d3:.7 c#3:.4 d2:1.5

# --- War lost and murder.

effect Endings/WarLost 4.0 loudness=-17 stereo room=0.4
# The realm is conquered: the enemy's drums, our horn's motif broken off, a banner falls.
notes program=47 velocity=110 tempo=120 : d2:1 d2:1 d2:.5 d2:.5 d2:1 a1:4
notes program=60 velocity=96 at=0.6 : a3:.3 d4:.45 e4:.15 f4:.5 r:.2 e4:.3 eb4:.3 d4:1.4
notes program=43 velocity=90 at=0.6 : d2:3
swish at=2.6 dur=0.5 f=1500>300 q=0.8 gain=-10
thump at=3.1 f=120>50 decay=0.1 gain=-6

effect Endings/Assassination 3.5 loudness=-17 stereo room=0.4
# The ruler is murdered: the blade, a gasp, and the knell.
swish dur=0.25 f=3000>8000 q=4 shape=rise gain=-6
swish at=0.3 dur=0.15 f=7000>1500 q=2 gain=-4
voice base=140 at=0.45 : H:.3 a:.12:6>4,
notes program=48 velocity=112 at=0.45 : d2+d3+ab3:1.5
bell at=1.4 f=147 decay=1.6 bright=0.6 gain=-2

# --- A faction too strong takes the throne: triumph for them, a joke at the ruler's expense.

effect Endings/OverpoweredClergy 3.5 loudness=-17 stereo room=0.45
# The Clergy crown themselves: a blazing organ cadence in D major and a full peal of bells.
notes program=19 velocity=104 volume=110 : a3+d3:.3 d4+f#3:.45 e4+a3:.15 f#4+a3+d3:.6 g4+b3+e3:.5 a4+f#4+d4+d3:1.3
bell at=0.5 f=1174 decay=0.8 bright=0.6 count=8 spread=2 timing=even vary=2 gain=-8
notes program=52 velocity=80 at=1.5 : d4+f#4+a4:1.8

effect Endings/OverpoweredArmy 3.0 loudness=-17 stereo room=0.35
# The Army take the throne: a brisk march cadence, trumpets on the motif, a cymbal to salute.
notes percussion=1 velocity=96 tempo=240 : ftom:2 snare snare ftom:2 snare snare ftom:2 snare snare snare snare ftom:4
notes program=56 velocity=110 at=0.5 : a4+d4:.2 d5+a4:.3 e5+b4:.1 f#5+d5:.4 e5+c#5:.2 d5+a4+f#4:1
notes percussion=1 velocity=96 at=1.7 : crash:1

effect Endings/OverpoweredPeople 3.5 loudness=-17 stereo room=0.35
# The People crown one of their own: a village dance on recorder and drum, and the square cheers.
notes program=74 velocity=100 tempo=180 : a5:1 d6:1.5 e6:.5 f#6:1 e6:1 d6:1 e6:1 f#6:1 a6:2
notes percussion=1 velocity=90 tempo=180 : lconga:1 hbongo:1 hbongo:1 lconga:1 hbongo:1 hbongo:1 lconga:1 tamb:1 tamb:1 lconga:2
notes program=24 velocity=86 tempo=180 : d3+a3+d4:3 a2+e3+a3:3 d3+a3+d4:3
crowd dur=2.0 mood=cheer voices=14 at=1.4 gain=-4

effect Endings/OverpoweredElite 3.0 loudness=-17 stereo room=0.3
# The Elite buy the throne: a pompous harpsichord flourish and an avalanche of coins.
notes program=6 velocity=100 tempo=150 : d4:.25 e4:.25 f#4:.25 g4:.25 a4:1 d5:1.5 e5:.5 f#5:1 a5:2
notes program=6 velocity=84 tempo=150 : d3:2 a2:2 d2:3
coin at=1.4 f=3000 decay=0.12 count=24 spread=1.1 vary=2

effect Endings/OverpoweredSages 3.5 loudness=-17 stereo room=0.5
# The Sages rule by reason: a pure harp and celesta climb, pages turn, a high bell of enlightenment.
notes program=46 velocity=90 : a3:.15 d4:.2 e4:.1 f#4:.25 a4:.15 d5:.2 e5:.1 f#5:1.6
notes program=8 velocity=84 at=0.6 : a5:.2 d6:.3 e6:.1 f#6:1.5
paper at=0.1 dur=0.12 f=2600 density=400 count=4 spread=0.9 timing=even gain=-12
bell at=1.3 f=2349 decay=0.9 bright=0.5 gain=-8

effect Endings/OverpoweredRascals 3.0 loudness=-17 stereo room=0.3
# The Rascals steal the throne: a tiptoe on pizzicato, a sly clarinet run, the crown pocketed with a snicker.
notes program=45 velocity=90 tempo=240 : d3:1 r:1 f3:1 r:1 a3:1 r:1 d4:1 r:1
notes program=71 velocity=96 at=0.9 : a4:.08 b4:.08 c#5:.08 d5:.08 e5:.08 f#5:.08 a5:.5
coin at=1.6 f=3600 decay=0.1 count=3 spread=0.15 gain=-10
swish at=1.65 dur=0.2 f=1500>3000 q=1 gain=-12
voice base=160 tract=1.12 at=2.0 : h:.03 e:.08:5 h:.03 e:.08:5 h:.03 e:.08:4 h:.03 e:.12:2,
