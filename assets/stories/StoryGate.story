# The way to the day's story: a letter arrives and the book of stories opens.

scene street
  say player "gate_letter" surprised
    state switch_first_scene
    walk player 200
    prop paper_plane -60,330 110 bob
    wait 0.4
    move paper_plane 430,540
    sound ui/whoosh

scene story_glade
  say player "gate_book" cheer
    state switch_second_final_scene
    prop story_book 385,640 230 bob
    prop paper_plane -60,420 90
    throw paper_plane 385,600
    walk player 140
    wait 0.9
    hide paper_plane
    prop dream_stars 385,490 170 pulse
    sound home/sparkle
  pause
    state switch_third_scene
    feel player happy
