# Effects of menus, the store and the HUD.

effect ui_click_play 1.2 loudness=-18 stereo room=0.2
# A new reign: a firm knock, the harp runs up the Valmora motif and a little bell answers.
wood f=1100 decay=0.03 hard=0.5 gain=-3
notes program=46 velocity=96 reverb=60 : a4:.07 d5:.07 e5:.07 f5:.07 a5:.8
bell at=0.3 f=1760 decay=0.45 bright=0.6 gain=-12

effect ui_can_not_select 0.2 loudness=-22
# A dead, muffled double knock: nothing happens.
wood f=310 decay=0.02 hard=0.15
wood at=0.08 f=270 decay=0.025 hard=0.15 gain=-2

effect ui_buy 0.5 loudness=-19 room=0.08
# Money paid: coins counted onto the counter, the last settling.
coin f=3300 decay=0.1 count=4 spread=0.2 timing=even vary=0.8
coin at=0.26 f=3000 decay=0.08 count=5 spread=0.18 timing=bounce ratio=0.65 gain=-3
wood at=0.0 f=420 decay=0.03 hard=0.2 gain=-10

effect ui_buy_star 0.5 loudness=-19 stereo room=0.2
# A star coin: one heavy gold coin and a sparkle of small bells.
coin f=2500 decay=0.18 gain=-1
bell at=0.05 f=2637 decay=0.25 bright=0.4 gain=-8 pan=-0.4
bell at=0.12 f=3136 decay=0.25 bright=0.4 gain=-9 pan=0.4
bell at=0.19 f=3951 decay=0.2 bright=0.4 gain=-10

effect use_hint 0.9 loudness=-19 stereo room=0.25
# The consul is summoned: a soft chime and a rustle of his notes.
bell f=1318 decay=0.45 bright=0.5 gain=-3
notes program=46 velocity=80 at=0.12 : e5:.12 a5:.5
paper at=0.05 dur=0.35 f=2000>3200 density=200 shape=hann gain=-12

effect security_button 0.5 loudness=-20 room=0.1
# The guard's button drops onto the HUD: a wooden plaque with an iron stud.
thump f=180>90 decay=0.04 gain=-2
wood f=480 decay=0.04 hard=0.5 gain=-4
iron at=0.01 f=980 decay=0.05 hard=0.2 gain=-12

effect ui_shield_appear 1.0 loudness=-18 stereo room=0.2
# Security hired: a knock on the gate, then the shield rings as it grows.
wood f=380 decay=0.05 hard=0.6 gain=-2
iron at=0.5 f=620 decay=0.25 hard=0.3 gain=-5
bell at=0.5 f=1046 decay=0.4 bright=0.4 gain=-9
swish at=0.35 dur=0.2 f=800>2200 q=0.8 gain=-12

effect ui_shield_destroyed 0.8 loudness=-18 room=0.15
# Security used up: the shield takes a blow and splinters.
iron f=520 decay=0.2 hard=0.8 gain=-2
wood at=0.02 f=900 decay=0.03 hard=0.8 count=7 spread=0.2 vary=3 rough=0.6 gain=-4
thump f=110>60 decay=0.06 gain=-6
