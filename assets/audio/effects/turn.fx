# Effects heard every turn: short, soft, made of paper, wood and coin.
# effect PATH SECONDS [loudness=LUFS] [stereo] [room=WET] [fade=SECONDS] [loop]
# then one layer per line: KIND key=value ... [ : script ]

effect ui_click 0.1 loudness=-24
# A light fingertip on a wooden button.
wood f=1750 decay=0.012 hard=0.35
wood at=0.003 f=900 decay=0.018 hard=0 gain=-9

effect ui_decision_window_appear 0.5 loudness=-22 room=0.12
# The question card slides across the table and settles.
swish dur=0.3 f=700>2400 q=0.8 shape=swell gain=-4
paper dur=0.25 f=2500>4000 density=220 shape=hann gain=-8
wood at=0.3 f=620 decay=0.025 hard=0.2 gain=-6
thump at=0.3 f=160>90 decay=0.03 gain=-10

effect ui_decision_accept 0.4 loudness=-21 room=0.1
# Yes: the seal comes down on the paper, and two bright wood notes rise.
thump f=150>80 decay=0.035 gain=-2
paper dur=0.05 f=2000 density=600 shape=decay gain=-10
wood at=0.05 f=1047 decay=0.05 hard=0.3 gain=-4
wood at=0.12 f=1568 decay=0.08 hard=0.3 gain=-3

effect ui_decision_deny 0.4 loudness=-21 room=0.1
# No: the card is pushed aside; two wood notes fall.
swish dur=0.12 f=1800>900 q=0.9 gain=-8
wood at=0.04 f=784 decay=0.05 hard=0.3 gain=-4
wood at=0.12 f=523 decay=0.08 hard=0.3 gain=-3
thump at=0.12 f=120>70 decay=0.03 gain=-10

effect ui_icon_fold1 0.25 loudness=-24
# A faction tile flips over: a flick of card (three variants, so five at once do not phase).
swish dur=0.1 f=1400>3200 q=0.9 gain=-4
paper at=0.08 dur=0.06 f=3000 density=400 gain=-8
thump at=0.09 f=220>130 decay=0.018 gain=-8

effect ui_icon_fold2 0.25 loudness=-24
swish dur=0.11 f=1200>2800 q=1.0 gain=-4
paper at=0.09 dur=0.07 f=2600 density=350 gain=-8
thump at=0.1 f=200>120 decay=0.02 gain=-8

effect ui_icon_fold3 0.25 loudness=-24
swish dur=0.09 f=1600>3600 q=0.8 gain=-4
paper at=0.07 dur=0.06 f=3400 density=450 gain=-8
thump at=0.08 f=240>140 decay=0.016 gain=-8

effect ui_icon_big_fold 0.5 loudness=-21 room=0.12
# The chosen tile turns over, heavier, and lands with a knock.
swish dur=0.22 f=600>2600 q=0.8 shape=swell gain=-3
paper at=0.18 dur=0.1 f=2800 density=400 gain=-8
thump at=0.22 f=180>90 decay=0.04 gain=-4
wood at=0.22 f=520 decay=0.04 hard=0.4 gain=-6

effect ui_stats_window_appear 0.7 loudness=-21 room=0.12
# The report unfolds and its rows flip in one after another.
swish dur=0.25 f=500>1800 q=0.7 shape=swell gain=-5
paper at=0.2 dur=0.05 f=3000 density=500 count=5 spread=0.35 timing=even vary=1 rough=0.3 gain=-6
wood at=0.2 f=1400 decay=0.012 hard=0.2 count=5 spread=0.35 timing=even vary=0.5 gain=-14

effect ui_stats_window_disappear 0.6 loudness=-22 room=0.1
# The report is folded and put away.
paper dur=0.18 f=2200>3500 density=300 shape=hann gain=-7
swish at=0.1 dur=0.3 f=2400>600 q=0.8 shape=swell gain=-4
thump at=0.38 f=140>80 decay=0.03 gain=-8

effect ui_x_appear 0.15 loudness=-24
# One cross drops onto a tile: a small wooden peg (played in quick runs).
wood f=1300 decay=0.018 hard=0.4
thump f=260>160 decay=0.012 gain=-10

effect ui_gray_x 0.12 loudness=-26
# One cross fades away: a dry puff of paper (played in very quick runs).
swish dur=0.08 f=3200>1600 q=1.2 gain=-2
paper dur=0.04 f=4000 density=500 gain=-12

effect ui_digit_bonus 0.3 loudness=-22
# A single coin pings as the amount floats by.
coin f=3600 decay=0.07
coin at=0.05 f=4400 decay=0.05 gain=-8

effect ui_money_increase 0.6 loudness=-22 room=0.08
# A turn ends: a handful of coins shaken in a wooden bowl, neither glad nor sad.
coin f=3100 decay=0.06 count=8 spread=0.38 vary=1.5 rough=0.6
wood f=300 decay=0.03 hard=0.2 count=3 spread=0.3 gain=-12
thump f=140>90 decay=0.03 gain=-12

effect ui_money_decrease 0.6 loudness=-21 room=0.1
# News that brings money: a brighter spill of coins onto the table.
coin f=3400 decay=0.09 count=10 spread=0.3 vary=2 rough=0.5
coin at=0.32 f=4200 decay=0.14 count=3 spread=0.2 timing=bounce gain=-4

effect screen_report_appear 0.6 loudness=-21 room=0.12
# An aftermath or a piece of news: a sheet of parchment unrolled.
paper dur=0.45 f=1800>3800 density=260 shape=swell gain=-4
swish dur=0.4 f=500>1400 q=0.7 shape=swell gain=-9
thump at=0.42 f=120>80 decay=0.03 gain=-12

effect window_open 0.5 loudness=-21 room=0.12
# A dialog opens (a quest card slides): paper across wood.
swish dur=0.3 f=600>2000 q=0.8 shape=swell gain=-4
paper dur=0.3 f=2400 density=200 shape=hann gain=-9
wood at=0.3 f=700 decay=0.02 hard=0.2 gain=-9

effect window_close 0.5 loudness=-22 room=0.1
# A dialog closes: a cover folds shut.
swish dur=0.25 f=2000>500 q=0.8 shape=swell gain=-4
thump at=0.24 f=130>70 decay=0.04 gain=-3
paper at=0.24 dur=0.05 f=2000 density=500 gain=-12

effect click_shop 0.25 loudness=-22
# The store opens, or a tap on the broker (tapped very fast): a coin on a wooden counter.
wood f=1100 decay=0.015 hard=0.4 gain=-3
coin at=0.005 f=3900 decay=0.045 gain=-4

effect ui_stripes_in 0.5 loudness=-21 stereo room=0.12
# The splash strips slide in: long paper streamers swept across, left to right, and pinned.
swish dur=0.36 f=500>2200 q=0.7 shape=swell gain=-3 pan=-0.4
paper at=0.05 dur=0.3 f=2200>3600 density=250 shape=hann gain=-9 pan=0.3
thump at=0.37 f=170>90 decay=0.03 gain=-8
wood at=0.37 f=760 decay=0.02 hard=0.2 gain=-12

effect ui_stripes_out 0.5 loudness=-21 stereo room=0.12
# The splash strips slide out: pulled off again, the sweep falling away to the right.
paper dur=0.08 f=3000 density=500 gain=-10
swish at=0.03 dur=0.4 f=2400>500 q=0.7 shape=decay gain=-3 pan=0.4
