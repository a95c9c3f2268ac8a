# A dream in which insulin is the key to the cells.
game Shooting
title "text_story6_title"

scene bedroom
  say player "text_story6_player1" calm
    state story6_first_scene
    walk player 370
  say player "text_story6_player1_2" think home/icon_insulin
  say player "text_story6_player1_3" think key
  say player "text_story6_player1_4" shrug
  say player "text_story6_player1_5" sleep
    place bedroom
    lie player 150,624
    prop quilt 214,606 190
    sound stories/dream
    prop dream_stars 370,530 170 bob

scene dream
  say player "text_story6_player2" surprised sugar
    prop cell_locked 410,640 220 pulse
    prop sugar 290,210 70 bob
    prop sugar#2 470,170 56 bob
    prop sugar#3 70,200 60 bob
    walk player 150
    sound stories/dream
  say player "text_story6_player2_2" worried cell_locked
  say player "text_story6_player2_3" cheer key
    prop key 290,600 110 pulse
    sound home/sparkle
